/*
 * Pins down the exact results of small core helpers: version parsing, hashing, time conversion,
 * configuration lookup, logging and one-time initialisation. The pure helpers are called directly
 * and compared with literal values. The cases that change static configuration run inside
 * Isolated.Run, so that a new build mode or a replaced record does not reach other tests.
 */
using System.Security.Cryptography;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("1.2.3.4.5", 102030450, "1.2.3")]
    [InlineData("0.0.1.0.0", 10000, "0.0.1")]
    [InlineData("1.10.0.0.0", 0, "")]
    [InlineData("v1.0.1.0.0", 0, "")]
    [InlineData("1x2x3x4x5", 0, "")]
    [InlineData("1.2.3.4x5", 0, "1.2.3")]
    [InlineData("99999999999.0.0.0.0", 0, "")]
    [InlineData(null, 0, "")]
    public void VersionTextsGiveTheirCodeOrTheInvalidResult(string? text, int code, string appVersion) =>
        Assert.Equal((code, appVersion), (GameVersion.GetVersionCode(text), GameVersion.GetAppVersion(text)));

    [Fact]
    public void ConversionsKeepTheirExactRules()
    {
        Assert.Equal("352441C2", GeneralUtility.GetHash("abc"));
        // A character outside ASCII is hashed as a question mark, so different texts can share a
        // hash.
        Assert.Equal(GeneralUtility.GetHash("caf?"), GeneralUtility.GetHash("café"));
        Assert.Equal("00000000", GeneralUtility.GetHash(""));
        Assert.True(GeneralUtility.IsSameDay(0, 86_399_999));
        Assert.False(GeneralUtility.IsSameDay(86_399_999, 86_400_000));
        Assert.Equal(new DateTime(2020, 2, 1, 13, 5, 0), GeneralUtility.ConvertStringToDateTime("01/02/2020 13:05"));
        Assert.Equal(DateTime.MinValue, GeneralUtility.ConvertStringToDateTime("2020-12-31"));
        // Half seconds round to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        Assert.Equal(2, GeneralUtility.ConvertMillisecondToTimeSpan(2500).TotalSeconds);
        Assert.Equal(4, GeneralUtility.ConvertMillisecondToTimeSpan(3500).TotalSeconds);
    }

    [Fact]
    public void AFoldersHashCoversLowerCaseNamesAndContentsInAlphabeticalOrder()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, "B.txt"), "two");
        File.WriteAllText(Path.Combine(folder.Path, "a.txt"), "one");

        // Ordinal order would put B.txt before a.txt, so the names have to be ordered without
        // regard to case.
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData("a.txtoneb.txttwo"u8)), CheckSum.DirHash(folder.Path));
    }

    [Fact]
    public void TheProjectsRecordWinsOverThePackagesDefault() =>
        Isolated.Run(() =>
        {
            Assert.Equal("1.0.0", AppConfig.Instance.version.appVersion);

            ConfigRecords.Supply(AppConfig.CUSTOM, null);
            Assert.Equal("0.0.1", AppConfig.Instance.version.appVersion);
            Assert.Same(AppConfig.Instance, AppConfig.Instance);
        });

    [Fact]
    public void OnlyTheDevelopmentBuildModeLogs() =>
        Isolated.Run(() =>
        {
            var lines = new List<string>();
            Logger.Logged += entry => lines.Add(entry.Message);

            QDX.Log(PackageType.Scheduler, "unheard");
            AppConfig.BUILD_MODE = BuildMode.Development;
            QDX.LogFormat((PackageType)30, "{0} of {1}", 1, 2);

            Assert.Equal(["QDX Scheduler => 1 of 2"], lines);
        });

    [Fact]
    public void AnIntegratorInitialisesOnceEvenFromInsideItself()
    {
        var integrator = new Reentrant();
        integrator.Init();
        integrator.Init();

        Assert.Equal(["sdk", "debug"], integrator.Steps);
    }

    private sealed class Reentrant : BaseIntegrator<Reentrant>
    {
        public List<string> Steps { get; } = [];

        protected override void InitSDK()
        {
            // The nested call must return at once, so the base has to mark itself initialised
            // before it calls InitSDK; otherwise this would recurse without end.
            Init();
            Steps.Add("sdk");
        }

        protected override void InitDebug() => Steps.Add("debug");
    }
}

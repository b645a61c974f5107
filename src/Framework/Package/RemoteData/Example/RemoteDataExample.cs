using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Parser;

namespace Halvyn.Framework.RemoteData.Example;

/// <summary>Reads a record from the remote configuration, and acts on maintenance and forced updates.</summary>
public sealed class RemoteDataExample() : PackageExample("Example/RemoteData"), IRemoteDataHandler
{
    private TestConfig _config = new();

    public void OnReceiveRemoteData(RemoteDataItem remoteData)
    {
        QDX.Log(
            $"Remote Data : {string.Join(", ", remoteData.GetKeys().Select(key => $"{key} = {remoteData.GetValue(key)}"))}"
        );
        if (remoteData.HasKey(nameof(TestConfig)))
            Read(remoteData.GetValue(nameof(TestConfig)));

        if (QDX.RemoteData.IsUnderMaintenance())
            QDX.Log("The game is under maintenance");
        if (QDX.RemoteData.ShouldUpdateGame())
            QDX.Utility.VisitAppStore();
    }

    protected override void OnStart()
    {
        Panel.AddButton("Init", TabName, () => QDX.RemoteData.Init(this));
        Panel.AddInspector("State", TabName, () => QDX.RemoteData.State);
        Panel.AddInspector("Test Bool", TabName, () => _config.TestBool);
        Panel.AddInspector("Test String", TabName, () => _config.TestString);
        Panel.AddInspector("Test Int", TabName, () => _config.TestInt);
    }

    private void Read(string json)
    {
        try
        {
            _config = JSONParser.FromJSON<TestConfig>(json) ?? _config;
        }
        catch (Newtonsoft.Json.JsonException problem)
        {
            QDX.LogWarning($"{nameof(TestConfig)} is unreadable: {problem.Message}");
        }
    }

    private sealed class TestConfig
    {
        public bool TestBool { get; set; }
        public string TestString { get; set; } = "test";
        public int TestInt { get; set; } = 10;
    }
}

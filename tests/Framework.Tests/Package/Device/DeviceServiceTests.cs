/*
 * Exercises connectivity, the device id, mail drafts and permissions through QDX, with the outside
 * world set by switches such as Launch.Offline and Permissions.Set. Events and callbacks are
 * gathered in lists, so the order and number of answers are checked together. The device id case
 * spans several isolated runs that share one folder, which stands for restarts of the same
 * installation.
 */
using Halvyn.Framework.Connectivity;
using Halvyn.Framework.Core;
using Halvyn.Framework.Permission;
using Halvyn.Services;
using Halvyn.Services.Device;

namespace Halvyn.Framework.Tests;

public sealed class DeviceServiceTests
{
    [Fact]
    public void ConnectivityChangesAreSeenAtThePollOrAtAFocusChange() =>
        Fresh.Run(stage =>
        {
            var states = new List<ConnectivityState>();
            QDX.Connectivity.OnConnectivityStateChanged += states.Add;
            Assert.False(QDX.Connectivity.IsConnected);
            QDX.Connectivity.Init();

            // The loss is still unnoticed after 2.5 seconds but has been polled by 9.5. The return
            // is reported by the focus change itself, with no further wait.
            Launch.Offline = true;
            stage.Run(2.5f);
            Assert.True(QDX.Connectivity.IsConnected);
            stage.Run(7);
            Launch.Offline = false;
            stage.Stage.SetFocused(false);

            Assert.Equal(
                [ConnectivityState.Connected, ConnectivityState.NotConnected, ConnectivityState.Connected],
                states
            );
        });

    [Fact]
    public void TheDeviceIdOutlastsARestartAndIsReplacedOnlyWhenMalformed()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // The runs use different seeds, so an equal id must have come from the folder and not from
        // generating the same one twice. Clearing the user data before the read must not touch it.
        string IdOfRun(int seed) =>
            Isolated.Run(() =>
            {
                using var stage = new TestStage(path, seed: seed);
                Assert.Equal("", QDX.Device.GetDeviceID());
                QDX.Device.Init();
                QDX.UserData.ClearData();
                return QDX.Device.GetDeviceID();
            });

        var id = IdOfRun(1);
        Assert.Equal(id, IdOfRun(2));

        // This text is not 32 lower-case hexadecimal digits, so a new id takes its place.
        File.WriteAllText(Path.Combine(path, "device-id"), "../../elsewhere");
        Assert.Matches("^[0-9a-f]{32}$", IdOfRun(3));
    }

    [Fact]
    public void EveryMailBecomesADraftOfItsOwnAndTheToastSaysWhere() =>
        Fresh.Run(stage =>
        {
            QDX.Device.Init();
            QDX.Device.SendEmail("a@example.com", "First", "Body");
            // The line break in the subject becomes a space, so Bcc stays part of the subject and
            // does not become a header line.
            QDX.Device.SendEmail("a@example.com", "Second\nBcc: b@example.com", "Body");
            stage.Step();

            Assert.Equal(2, Directory.GetFiles(Outbox.Folder).Length);
            Assert.Equal(
                "To: a@example.com\nSubject: Second Bcc: b@example.com\n\nBody",
                QDX.Device.PasteFromClipboard()
            );
            Assert.Contains("outbox/", stage.Stage.Find<ToastView>()?.Message);
        });

    [Fact]
    public void SeveralPermissionsAnswerWithTheFirstThatIsNotGranted() =>
        Fresh.Run(_ =>
        {
            var answers = new List<string>();
            void Request(params string[] codes) =>
                QDX.Permission.RequestPermissions(
                    codes,
                    () => answers.Add("granted"),
                    () => answers.Add("prompted"),
                    () => answers.Add("denied")
                );

            // Codes without a set answer are granted when requested. So new, later, never stops at
            // later and answers prompted, while never, later answers denied; an empty list counts
            // as granted.
            Permissions.Set("later", PermissionAnswer.ShouldAsk);
            Permissions.Set("never", PermissionAnswer.Denied);
            Assert.Equal(
                PermissionState.SHOULDASK,
                QDX.Permission.GetPermissionState(CommonPermission.READ_PHONE_STATE)
            );
            Request("android.permission.READ_PHONE_STATE");
            Request("new", "later", "never");
            Request("never", "later");
            Request();

            Assert.Equal(["granted", "prompted", "denied", "granted"], answers);
            Assert.Equal(
                [PermissionState.GRANTED, PermissionState.DENIED],
                QDX.Permission.GetPermissionStates([CommonPermission.READ_PHONE_STATE, (CommonPermission)9])
            );
        });
}

using Halvyn.Casual.KWX.Share.View;
using Halvyn.Services.Analytics;
using Halvyn.Services.Device;
using Newtonsoft.Json.Linq;

namespace Halvyn.Playtest;

/// <summary>Reading what the game has sent to the stand-ins for sharing and analytics.</summary>
public static class ShareSteps
{
    extension(Driver game)
    {
        /// <summary>Every analytics event of this installation, oldest first: "name" and "parameters".</summary>
        public List<JObject> SentEvents() =>
            [
                .. File.ReadLines(EngineAnalytics.Journal.FilePath)
                    .Select(JObject.Parse)
                    .Where(entry => (string?)entry["kind"] == "event"),
            ];

        public List<string> SentEventNames() => [.. game.SentEvents().Select(entry => $"{entry["name"]}")];

        /// <summary>Waits until the share card that is up, or on its way, has gone, and gives the picture it sent.</summary>
        public Sprite WaitForSharedPicture()
        {
            game.WaitFor<ShareView>();
            var earlier = SharedPictures();
            game.WaitUntilGone<ShareView>();
            var file = SharedPictures().Except(earlier).Single();
            return Sprite.Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{file} is no picture.");
        }

        /// <summary>Takes a shot of the picture that the share card sends, as its receiver would see it.</summary>
        public void ShotOfShare(string name)
        {
            var picture = new Image(game.WaitForSharedPicture()).Stretched();
            game.WaitUntilGone<ToastView>();
            var viewer = game.Show(
                new Box(Color.Black).Stretched().Having(new Canvas(CanvasOrder.System)).With(picture)
            );
            game.Shot(name, after: 0.4f);
            viewer.Node.Destroy();
        }
    }

    private static string[] SharedPictures() =>
        Directory.Exists(Outbox.Folder) ? Directory.GetFiles(Outbox.Folder, "*.png") : [];
}

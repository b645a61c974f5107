using Halvyn.Casual.KWX.Tutorial;

namespace Halvyn.Playtest;

/// <summary>Reading and following the tutorial's lessons.</summary>
public static class TutorialSteps
{
    extension(Driver game)
    {
        /// <summary>What stands out from the dimmed screen.</summary>
        public List<Node> LitObjects =>
            [.. game.Stage.Root.GetAllInChildren<SpotlightCopy>().Select(copy => copy.Original)];

        public bool IsDimmed => game.Sees<PanelBlocks>();

        public bool SeesLesson(string textID) =>
            game.SeesText(
                Global
                    .Localization.GetLocalizedString(BoxNotificationTutorialView.TextType, textID)
                    .Replace("{0}", "10")
            );

        /// <summary>Waits for the box with that text, and checks that no box covers another or anything lit.</summary>
        public void WaitForLesson(string textID)
        {
            game.WaitUntil(() => game.SeesLesson(textID), what: $"the lesson \"{textID}\"");
            game.Wait(0.5f);

            var boxes = game.All<BoxNotificationTutorialView>().ConvertAll(box => box.Node);
            if (game.LitObjects is not [_, ..] lit)
                throw game.GaveUp($"The lesson \"{textID}\" lights nothing");
            foreach (var box in boxes)
            {
                if (
                    lit.Concat(boxes).FirstOrDefault(node => node != box && node.WorldRect.Overlaps(box.WorldRect)) is
                    { } covered
                )
                    throw game.GaveUp($"The lesson \"{textID}\" covers {covered}");
            }
        }

        public void TurnPage() => game.TapAt(Screen.Bounds.Center);

        /// <summary>Turns the page or taps the lit button. False when no lesson asks for either.</summary>
        public bool FollowLesson()
        {
            var button = game
                .LitObjects.Select(lit => lit.GetInChildren<Button>())
                .FirstOrDefault(lit => lit != null && Sight.Obstacle(lit.Node) == null);
            if (game.Sees("TapPrompt"))
                game.TurnPage();
            else if (button != null)
                game.TapAt(button.Node.WorldRect.Center);
            else
                return false;
            return true;
        }
    }

    /// <summary>Prepares a newcomer who has played up to that level of the first area, and stands before it.</summary>
    public static void ReachTutorialLevel(this Playthrough playthrough, int number)
    {
        playthrough.CompleteFirstLevels(number - 1);
        playthrough.PrepareSave(progress =>
        {
            progress.Player.MarkFirstPlay();
            PromptSteps.Silence(progress);
            progress.World.SetLastPlayedlevel("jabar", "kebunraya", $"kebunraya_{number}");
        });
    }
}

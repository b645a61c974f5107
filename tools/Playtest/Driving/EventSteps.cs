using Halvyn.Casual.KWX.Event.Controller;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Quest.View;

namespace Halvyn.Playtest;

/// <summary>The special event, from the menu to its sticker.</summary>
public static class EventSteps
{
    private const string Confirm = "QuestConfirm";

    extension(Driver game)
    {
        /// <summary>What the event screen's large button says; null while it is hidden.</summary>
        public string? EventButtonText =>
            game.Sees(Confirm) ? game.WaitFor(Confirm).GetInChildren<Label>()?.Text : null;

        public void OpenEvent()
        {
            game.WaitForMenu();
            game.Tap("Event");
            game.WaitForScene<EventSceneController>();
        }

        public void TapEventButton() => game.Tap(Confirm);

        /// <summary>From the event screen into its open level, past the introduction if that comes.</summary>
        public void StartEventLevel()
        {
            game.TapEventButton();
            game.WaitForLevel();
            if (game.Sees<PopUpEventTutorialView>())
                game.Back();
        }

        /// <summary>Solves the level on screen and returns to the event screen.</summary>
        public void FinishEventLevel()
        {
            game.SolveLevel();
            game.LeaveEventResult();
        }

        public void LeaveEventResult()
        {
            game.WaitForResult();
            game.Tap("LevelSelect");
            game.WaitForScene<EventSceneController>();
        }

        /// <summary>Claims the reward of the panel's card at that position, from 0.</summary>
        public void ClaimQuest(int card) => game.Tap(game.All<QuestBaseView>()[card].Child<Button>());

        /// <summary>Claims what is due, stays away for the wait, and opens the next level's quests.</summary>
        public void MoveOnInEvent()
        {
            if (Global.Quest.AssignedQuestPack?.IsRewardClaimed() == false)
                game.TapEventButton();
            game.WaitUntilIdle();
            game.LeaveFor(TimeSpan.FromSeconds(Global.Event.GetActiveEvent()!.DelayEachLevel));
            game.TapEventButton();
        }
    }
}

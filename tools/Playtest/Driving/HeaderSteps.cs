namespace Halvyn.Playtest;

public static class HeaderSteps
{
    /// <summary>Readies the game's controllers and the header without opening any screen, in an unlaunched run.</summary>
    public static Header LoadHeader(this Driver game)
    {
        Global.Config.Init();
        Global.Localization.Init();
        var startUp = game.Show(new GlobalHandler()).StartRoutine(GameInitializer.InitManager(null, null));
        game.WaitUntil(() => !startUp.IsRunning);
        return Header.Instance;
    }

    /// <summary>Presses the back key, and waits until it would answer again.</summary>
    public static void BackAndWait(this Driver game)
    {
        game.Back();
        game.Wait(0.6f);
    }
}

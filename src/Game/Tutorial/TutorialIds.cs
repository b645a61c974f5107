namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The ids under which screens offer their objects to the lessons.</summary>
public static class TutorialIds
{
    public const string Clue = "panel_question";
    public const string Wheel = "panel_input_circle";
    public const string NextWord = "button_right";
    public const string PreviousWord = "button_left";
    public const string Shuffle = "button_powerup_shuffle";
    public const string Hint = "button_powerup_hint";
    public const string Firework = "button_powerup_fireworks";
    public const string Bullseye = "button_powerup_bullseye";
    public const string AskFriend = "button_ask_friends";
    public const string HowToPlay = "button_setting_menu_htp";

    /// <summary>How every tile's id starts.</summary>
    public const string Tile = "button_board_tile";

    /// <summary>How every wheel letter's id starts.</summary>
    public const string Letter = "button_input_letter";
}

/*
 * Holds the names of background music and sound effects, which callers hand to the audio code, as
 * the header does when it passes UI_Transition_SFX to UIStaticFunction.PlaySfx. The strings are
 * the lookup names, so a constant can be renamed freely, but a value has to change together with
 * the sound it names.
 */
namespace Halvyn.Casual.KWX;

public static partial class Constants
{
    public const string MAIN_MENU_BGM = "BGM_Main";
    public const string STAGE_BGM = "BGM_Stage";

    public const string BUTTON_CONFIRM_SFX = "SFX_UI_ConfirmButton";
    public const string BUTTON_FAILED_SFX = "SFX_UI_FailButton";
    public const string START_LEVEL_SFX = "SFX_UI_StartLevel";
    public const string UI_CLOSE_SFX = "SFX_UI_Close";
    public const string UI_SWIPE_SFX = "SFX_UI_Swipe";
    public const string UI_Transition_SFX = "SFX_UI_Transition";

    /// <summary>
    /// The constant tells the moment of play and the value names the sound, and the two can differ:
    /// this one plays a text swipe. Search by value when tracing a sound back to its use.
    /// </summary>
    public const string ANSWER_ANIMATION_DONE_SFX = "SFX_Ingame_TextSwipe";
    public const string GET_COIN_SFX = "SFX_Ingame_GetCoin";
    public const string INGAME_CHOOSE_LETTER_SFX = "SFX_Ingame_ChooseLetter";
    public const string INGAME_HINT_SFX = "SFX_Ingame_Hint";
    public const string INGAME_POWERUP_NOTIF_SFX = "SFX_Ingame_NotifButton";
    public const string INGAME_REMOVE_LETTER_SFX = "SFX_Ingame_RemoveLetter";
    public const string INGAME_ROCKET_SFX = "SFX_Ingame_Rocket";
    public const string INGAME_SHUFFLE_SFX = "SFX_Ingame_Shuffle";
    public const string RIGHT_ANSWER_SFX = "SFX_Ingame_RightAnswer";
    public const string WRONG_ANSWER_SFX = "SFX_Ingame_WrongAnswer";

    /// <summary>
    /// The steps run 1, 2, 5, 7, so a name built from a running combo count would have no constant
    /// here for 3, 4 or 6.
    /// </summary>
    public const string INGAME_COMBO_1 = "SFX_Combo_1";
    public const string INGAME_COMBO_2 = "SFX_Combo_2";
    public const string INGAME_COMBO_5 = "SFX_Combo_5";
    public const string INGAME_COMBO_7 = "SFX_Combo_7";

    /// <summary>
    /// This value carries the in-game prefix although it is grouped with the result sounds, so
    /// filtering values by "SFX_Result" misses it.
    /// </summary>
    public const string RESULT_ACHIEVEMENT_SFX = "SFX_Ingame_Achievement";
    public const string RESULT_BAR_FULL_SFX = "SFX_Result_AreaProgress";
    public const string RESULT_BAR_PROGRESS_SFX = "SFX_Result_LevelProgress";
    public const string RESULT_BUTTON_APPEAR_SFX = "SFX_Result_ButtonAppear";

    public const string LEVELSELECT_GETAREASTICKER_SFX = "SFX_LevelSelect_AreaSticker";
    public const string LEVELSELECT_GETITEM_SFX = "SFX_LevelSelect_GetItem";
    public const string LEVELSELECT_GETMAPSTICKER_SFX = "SFX_LevelSelect_MapSticker";
    public const string LEVELSELECT_STAMP_SFX = "SFX_LevelSelect_Stamp";
    public const string LEVELSELECT_UNLOCKAREA_SFX = "SFX_LevelSelect_UnlockArea";
    public const string LEVELSELECT_UNLOCKMAP_SFX = "SFX_LevelSelect_UnlockMap";

    public const string GALLERY_STICKERCLICK_SFX = "SFX_Gallery_StickerView";
    public const string GALLERY_SWITHPAGE_SFX = "SFX_Gallery_StickerPage";
    public const string SHOP_SUCCESS_SFX = "SFX_Shop_Success";
}

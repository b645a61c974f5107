namespace Halvyn.Casual.KWX.Setting;

public enum SettingType
{
    Default = 0,

    /// <summary>Opened from a level: adds the way back to a menu, and how to play.</summary>
    InGame = 1,
}

/*
 * Carries the values that the settings panel draws. The two sound setters store a new value and
 * raise IsDirty in one step, while type, notification and version keep what the constructor
 * received.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Setting;

/// <summary>The settings as they stood when the panel was opened.</summary>
public sealed class SettingModel(SettingType type, bool bgm, bool sfx, bool notification, string gameVersion)
    : ChangeableBaseUIModel
{
    public SettingType Type { get; } = type;

    public bool BGM { get; private set; } = bgm;

    public bool SFX { get; private set; } = sfx;

    public bool Notification { get; } = notification;

    public string GameVersion { get; } = gameVersion;

    public void SetBGM(bool isOn) => (BGM, IsDirty) = (isOn, true);

    public void SetSFX(bool isOn) => (SFX, IsDirty) = (isOn, true);
}

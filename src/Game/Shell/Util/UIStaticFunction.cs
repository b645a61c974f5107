namespace Halvyn.Casual.KWX;

/// <summary>Shortcuts for playing sound effects by key.</summary>
public static class UIStaticFunction
{
    public static void PlayConfirmSFX() => PlaySfx(Constants.BUTTON_CONFIRM_SFX);

    public static void PlayFailSFX() => PlaySfx(Constants.BUTTON_FAILED_SFX);

    public static void PlaySfx(string SFXName) => Global.Audio.PlaySFX(SFXName, SFXName);

    /// <summary>Returns the id to stop the loop with, or -1 for a key that is no sound effect.</summary>
    public static int PlaySfxLoop(string SFXName) => Global.Audio.PlaySFX(SFXName, SFXName, loop: true);

    public static void StopSfxLoop(int id) => Global.Audio.StopSFX(id);
}

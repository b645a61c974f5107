namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>
/// A record of the player's saved state. Public members and fields marked <c>[JsonProperty]</c> are stored under
/// their own names, so renaming one loses it from existing saves.
/// </summary>
public abstract class BaseProgress
{
    /// <summary>Runs after the record was loaded, and again after a cloud copy was read into it.</summary>
    public virtual void Init() { }

    /// <summary>Derives again whatever another build may have left out of step.</summary>
    public virtual void InitBackwardCompatibility() { }

    /// <summary>Asks for the whole tree to be written at the end of this frame.</summary>
    protected static void Save() => Global.UserProgress.FlagSave();
}

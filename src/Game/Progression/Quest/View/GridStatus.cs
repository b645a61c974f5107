namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>Where one event level stands, on the trail to the sticker.</summary>
public enum GridStatus
{
    /// <summary>Finished.</summary>
    ACTIVE = 0,

    /// <summary>Being played.</summary>
    PREV = 1,

    /// <summary>Still ahead.</summary>
    NEXT = 2,

    /// <summary>Being played, after a wait has run out.</summary>
    STANDBY = 3,
}

namespace Halvyn.Casual.KWX.TriggerQueue.Model;

/// <summary>What the game is busy with. These are flags, not counts: one unlock undoes any number of locks.</summary>
[Flags]
public enum TriggerLock
{
    None = 0,
    OnInitialize = 1,
    OnAnimation = 2,
    OnSceneTransition = 4,
    OnTutorial = 8,
    OnSDK = 16,
    OnIAP = 32,
    OnPopup = 64,
    All = -1,
}

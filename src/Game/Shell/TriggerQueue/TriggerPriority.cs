namespace Halvyn.Casual.KWX.TriggerQueue.Model;

/// <summary>Among triggers that may run, the highest priority goes first.</summary>
public enum TriggerPriority
{
    VeryLow = 0,
    Low = 1,
    Medium = 2,
    High = 3,
    VeryHigh = 4,
}

/*
 * Stores buff flags and the start time of the coin doubling, and leaves timing to its callers: no
 * method here compares the start time with a clock, so IsCoinDoubled stays true until
 * SetDoubleTimeStatus turns it off.
 */
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The state of the double-coin and early-rocket buffs.</summary>
public sealed class BuffProgress : BaseProgress
{
    [JsonProperty]
    private readonly Dictionary<string, bool> _earlyRocketLevelMark = [];

    public bool IsCoinDoubled { get; private set; }
    public long DoubleCoinStartTime { get; private set; }
    public bool IsCoinDoublePermanent { get; private set; }
    public bool IsEarlyRocket { get; private set; }

    public void StartNewDoubleTime(long currentTime)
    {
        DoubleCoinStartTime = currentTime;
        IsCoinDoubled = true;
        Save();
    }

    /// <summary>
    /// Changes only this flag; the start time and the permanent mark stay as they were.
    /// </summary>
    public void SetDoubleTimeStatus(bool isActive)
    {
        IsCoinDoubled = isActive;
        Save();
    }

    /// <summary>
    /// Sets both flags, so that code reading only IsCoinDoubled sees the buff too.
    /// </summary>
    public void MarkDoubleTimePermanent()
    {
        IsCoinDoublePermanent = true;
        IsCoinDoubled = true;
        Save();
    }

    public void SetEarlyRocket(bool isActive)
    {
        IsEarlyRocket = isActive;
        Save();
    }

    /// <summary>Notes whether the level's free rocket has been handed out. Asks for no save.</summary>
    public void SetEarlyRocketMark(string levelId, bool status) => _earlyRocketLevelMark[levelId] = status;

    /// <summary>
    /// A level never marked reads as false.
    /// </summary>
    public bool IsEarlyRocketAlreadySet(string levelId) => _earlyRocketLevelMark.GetValueOrDefault(levelId);
}

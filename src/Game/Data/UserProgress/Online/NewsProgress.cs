using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>The news already read, and the switch for the pop-up.</summary>
public sealed class NewsProgress : BaseProgress
{
    private const long SwitchedOffMilliseconds = TimeSpan.MillisecondsPerDay;

    [JsonProperty]
    private readonly Dictionary<string, bool> _seenNewsStatus = [];

    public bool FirstTimeNewsShow { get; private set; }
    public bool ActiveToday { get; private set; }

    /// <summary>When the player switched the pop-up off, in device milliseconds; otherwise 0.</summary>
    public long DeactivateTime { get; private set; }

    /// <summary>Whether the pop-up may show. One that was switched off comes back a day later.</summary>
    public bool IsActive()
    {
        if (ActiveToday || DeactivateTime <= 0)
            return ActiveToday;

        if (GeneralUtility.GetCurrentDeviceTime() - DeactivateTime >= SwitchedOffMilliseconds)
        {
            ActiveToday = true;
            DeactivateTime = 0;
        }
        Save();
        return ActiveToday;
    }

    public void SetNewsActiveStatus(bool isActive)
    {
        // Switching off again must not restart the day.
        if (!isActive && !ActiveToday)
            return;

        ActiveToday = isActive;
        DeactivateTime = isActive ? 0 : GeneralUtility.GetCurrentDeviceTime();
        Save();
    }

    public void AddNewUnseenNews(string id)
    {
        if (_seenNewsStatus.TryAdd(id, false))
            Save();
    }

    /// <summary>Asking about an unknown item registers it as unseen.</summary>
    public bool IsAlreadySeen(string id)
    {
        AddNewUnseenNews(id);
        return _seenNewsStatus[id];
    }

    /// <summary>Marks a registered item as seen; any other id is ignored.</summary>
    public void SeeNews(string id)
    {
        if (!_seenNewsStatus.ContainsKey(id))
            return;

        _seenNewsStatus[id] = true;
        Save();
    }

    public bool IsAnyUnseenNews() => _seenNewsStatus.ContainsValue(false);

    public void MarkFirstTimeNews()
    {
        FirstTimeNewsShow = true;
        Save();
    }
}

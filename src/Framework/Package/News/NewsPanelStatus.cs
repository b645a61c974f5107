using Halvyn.Framework.Core;

namespace Halvyn.Framework.News;

/// <summary>Whether the player has hidden the framework's own panel for the rest of the UTC day.</summary>
public sealed class NewsPanelStatus : BaseProgress
{
    public bool IsNeverShowToday;

    /// <summary>In device milliseconds.</summary>
    public long LastNewsShown;

    public override string KEYWORD => "_News_Panel_Status_";

    public override bool SyncWithCloudSave => false;

    private bool WasShownToday => GeneralUtility.IsSameDay(GeneralUtility.GetCurrentDeviceTime(), LastNewsShown);

    public bool IsHideToday() => IsNeverShowToday && WasShownToday;

    public void SetLastShown()
    {
        LastNewsShown = GeneralUtility.GetCurrentDeviceTime();
        Save();
    }

    public void SetNeverShowToday(bool value)
    {
        IsNeverShowToday = value;
        Save();
    }

    public void RefreshStatus()
    {
        if (!WasShownToday)
            SetNeverShowToday(false);
    }
}

namespace Halvyn.Casual.KWX;

// The news and their badge.
public sealed partial class Header
{
    // PENDING: NewsController (IsNewsReady)
    public bool IsNewsReady() => false;

    /// <summary>Shows or hides the badge as the banner's state asks.</summary>
    public void CheckNewsNotif() => HudController.CheckForNewsShow();

    public void SetNewsNotif(bool isShow)
    {
        // PENDING: NewsNotifView (clone it again if destroyed; Init(ShowNews, HasNewNews); active when isShow and IsNewsReady())
    }

    public void ShowNews()
    {
        // PENDING: NewsController (ShowNews)
    }

    public void HideNews()
    {
        // PENDING: NewsController (HideNews)
    }
}

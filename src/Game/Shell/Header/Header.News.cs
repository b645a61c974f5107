using Halvyn.Casual.KWX.News.Controller;
using Halvyn.Casual.KWX.News.View;

namespace Halvyn.Casual.KWX;

// The news and their badge.
public sealed partial class Header
{
    private readonly NewsController _newsController = new();
    private NewsNotifView _newsNotif;

    public bool IsNewsReady() => _newsController.IsNewsReady;

    /// <summary>Shows or hides the badge as the banner's state asks.</summary>
    public void CheckNewsNotif() => HudController.CheckForNewsShow();

    public void SetNewsNotif(bool isShow)
    {
        // It goes down with a reward's pop-up that is destroyed while holding it.
        if (!_newsNotif.IsAlive())
            _newsNotif = CloneNewsNotif();

        _newsNotif.Init(ShowNews, _newsController.HasNewNews());
        if (isShow && IsNewsReady() && !IsShopOpen)
            _newsNotif.Activate();
        else
            _newsNotif.Deactivate();
    }

    public void ShowNews() => _newsController.ShowNews();

    public void HideNews() => _newsController.HideNews();

    private NewsNotifView CloneNewsNotif()
    {
        var badge = Clone<NewsNotifView>(NewsNotifView.TemplateName, _newsParent, PrefabFolders.News);
        badge.Node.SiblingIndex = 0;
        return badge;
    }
}

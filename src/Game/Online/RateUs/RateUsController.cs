using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.RateUs.View;

namespace Halvyn.Casual.KWX.RateUs.Controller;

/// <summary>Asks for a rating, holding queued pop-ups back until it is answered.</summary>
public sealed class RateUsController : BaseController
{
    private readonly RateUsView _view;

    public RateUsController(IElement parent)
    {
        _view = PrefabFactory.GetRequiredClone<RateUsView>(PrefabFolders.RateUs, RateUsView.TemplateName, parent);
        _view.SetUpEvent(onCancel: FourStar, onConfirm: FiveStar, onClose: FillLater);
    }

    public void Open() => _view.Activate();

    private void FiveStar()
    {
        Stage.Current.OpenLink(Constants.GAME_LINK);
        FinishForm();
    }

    private void FourStar()
    {
        Global.Email.SendRateFeedBackEmail();
        FinishForm();
    }

    private void FillLater()
    {
        Global.UserProgress.RateUs.FillLater();
        Close();
    }

    private void FinishForm()
    {
        Global.UserProgress.RateUs.FilledSurvey();
        Close();
    }

    private void Close()
    {
        if (!Global.UserProgress.Event.IsNotifiedHalvynAnniv)
            Global.UserProgress.Event.MarkNotifyHalvyn();

        // Last, because closing runs what was waiting, and that may be the next offer of this prompt.
        _view.Deactivate();
    }
}

using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.CloudSave.View;
using Halvyn.Casual.KWX.TriggerQueue.Controller;

namespace Halvyn.Casual.KWX.CloudSave.Controller;

/// <summary>
/// Shows the conflict pop-up, and holds the tutorial and other pop-ups back until it is closed. That is after the
/// choice has been applied under the loading cover, so the hold outlasts the view.
/// </summary>
public sealed class CloudSavePopupController
{
    private CloudSaveView? _popupView;
    private HoldsBackPopUps? _hold;

    public void Init(Node parent, CloudSaveModel model, Action<bool> onConfirmed, Action<bool> onActiveChanged)
    {
        _popupView ??= PrefabFactory.GetRequiredClone<CloudSaveView>(
            PrefabFolders.Generic,
            CloudSaveView.Template,
            parent
        );
        _hold ??= new HoldsBackPopUps().Hidden().Under(parent);
        _popupView.Init(model, onConfirmed);
        _popupView.SetActivationCallbacks(() => onActiveChanged(true), () => onActiveChanged(false));
    }

    public void Open()
    {
        if (_popupView == null || _hold == null)
            return;

        _hold.SetActive(true);
        _popupView.Activate();
        Global.Tutorial.SetPauseTutorial(true);
    }

    public void Close()
    {
        if (_popupView == null || _hold == null)
            return;

        Global.TriggerQueue.HandOver(() =>
        {
            Global.Tutorial.SetPauseTutorial(false);
            _hold.SetActive(false);
            _popupView.Deactivate();
        });
    }
}

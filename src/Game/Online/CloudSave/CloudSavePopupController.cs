using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.CloudSave.View;

namespace Halvyn.Casual.KWX.CloudSave.Controller;

/// <summary>Shows the conflict pop-up, and holds the tutorial and other pop-ups back until it is closed.</summary>
public sealed class CloudSavePopupController
{
    private CloudSaveView? _popupView;

    public void Init(Node parent, CloudSaveModel model, Action<bool> onConfirmed, Action<bool> onActiveChanged)
    {
        _popupView ??= PrefabFactory.GetRequiredClone<CloudSaveView>(
            PrefabFolders.Generic,
            CloudSaveView.Template,
            parent
        );
        _popupView.Init(model, onConfirmed);
        _popupView.SetActivationCallbacks(() => onActiveChanged(true), () => onActiveChanged(false));
    }

    public void Open()
    {
        if (_popupView == null)
            return;

        _popupView.Activate();
        Global.Tutorial.SetPauseTutorial(true);
        Global.TriggerQueue.HoldPopUps(this);
    }

    public void Close()
    {
        if (_popupView == null)
            return;

        Global.Tutorial.SetPauseTutorial(false);
        Global.TriggerQueue.ReleasePopUps(this);
        _popupView.Deactivate();
    }
}

/*
 * Leads the player through the conflict: first the choice panel, then the confirmation, with one
 * visible at a time. Init must supply the model and the action before Activate, which builds the
 * previews and opens the choice. SelectData moves on to the confirmation, BackToSelectData
 * returns, and ConfirmData closes the view and reports the pick.
 */
using Halvyn.Casual.KWX.CloudSave.Model;

namespace Halvyn.Casual.KWX.CloudSave.View;

/// <summary>The conflict pop-up: a choice between two cards, then a confirmation. There is no way out but to choose.</summary>
[Template(Template)]
public sealed class CloudSaveView : BaseUIView
{
    public const string Template = "Prefab_PopUp_Cloudsave";

    private readonly CloudSaveChooseView _chooseView;
    private readonly CloudSaveConfirmView _confirmView;
    private CloudSaveModel? _model;
    private Action<bool>? _dataAction;

    public CloudSaveView() =>
        this.Stretched()
            .Hidden()
            .With(
                Kit.Dimmer(),
                _chooseView = new CloudSaveChooseView(SelectData),
                _confirmView = new CloudSaveConfirmView(ConfirmData, BackToSelectData)
            );

    /// <param name="dataAction">Called with true when the player takes the stored progress.</param>
    public void Init(CloudSaveModel model, Action<bool> dataAction) => (_model, _dataAction) = (model, dataAction);

    /// <summary>
    /// Replaces the earlier pair instead of adding to it, so a reused view doesn't call old
    /// callbacks.
    /// </summary>
    public void SetActivationCallbacks(Action onActive, Action onDeactive) =>
        (_onActiveAction, _onDeactiveAction) = (onActive, onDeactive);

    public override void Activate()
    {
        if (_model is not { } model || !model.IsNeedChoose())
        {
            _onActiveAction?.Invoke();
            return;
        }

        // The previews are made anew at each activation, as the current data points at live
        // records that may have changed.
        SetData(model);
        OpenPanel(_chooseView);
        base.Activate();
    }

    private void SetData(CloudSaveModel model)
    {
        CloudSavePreviewModel[] previews =
        [
            model.SavedData.GetCloudSavePreview(isServerData: true),
            model.CurrentData.GetCloudSavePreview(isServerData: false),
        ];
        _chooseView.Init("data_saved", "data_exist", previews);
        _confirmView.Init("data_saved", "confirm_prompt", previews);
    }

    private void OpenPanel(CloudSavePopupBaseView panel)
    {
        _chooseView.SetActive(panel == _chooseView);
        _confirmView.SetActive(panel == _confirmView);
        panel.Open();
    }

    private void SelectData(bool takeServer)
    {
        // Has to come before OpenPanel, because the panel's Open reads it to pick the card.
        _confirmView.IsApplyServer = takeServer;
        OpenPanel(_confirmView);
    }

    private void BackToSelectData() => OpenPanel(_chooseView);

    private void ConfirmData()
    {
        // Called first, so the view is told to close before the choice is applied.
        Deactivate();
        _dataAction?.Invoke(_confirmView.IsApplyServer);
    }
}

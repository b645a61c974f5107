/*
 * Builds what both panels share: a hidden view with a frame whose title and description are
 * localized. A subclass fills Frame in its constructor. Later, Init sets both texts and hands the
 * previews to SetData, and Open prepares the panel each time it is shown.
 */
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.CloudSave.View;

/// <summary>A panel of the conflict pop-up.</summary>
public abstract class CloudSavePopupBaseView : BaseUIView
{
    internal const string Texts = "UI_CloudSave_Text";

    /// <summary>
    /// Positions in the models array and of the cards on the choice panel, so both must keep this
    /// order.
    /// </summary>
    protected const int ServerIndex = 0;
    protected const int LocalIndex = 1;

    private readonly LocalizationObject _title;
    private readonly LocalizationObject _description;

    protected CloudSavePopupBaseView()
    {
        var description = Kit.Paragraph();
        Frame = Kit.Popup(Kit.Text("", TextStyles.Title), description);
        // The pop-up has one dimmer for both panels, so that it doesn't flash between them.
        Frame.Backdrop.SetActive(false);
        _title = Frame.Title.Localized(Texts);
        _description = description.Localized(Texts);
        this.Stretched().Hidden().With(Frame);
    }

    protected PopupFrame Frame { get; }

    /// <param name="models">The stored progress, then the local one.</param>
    public void Init(string title, string desc, CloudSavePreviewModel[] models)
    {
        _title.SetStringID(title);
        _description.SetStringID(desc);
        SetData(models);
    }

    public abstract void Open();

    protected static Button TextButton(string name, string textId, Color color, Action onClick)
    {
        // Delegates run in the order they are joined, so the sound comes before the action.
        var button = Kit.Button("", color, UIStaticFunction.PlayConfirmSFX + onClick).Named(name);
        button.Localized(Texts, textId);
        return button;
    }

    protected abstract void SetData(CloudSavePreviewModel[] models);
}

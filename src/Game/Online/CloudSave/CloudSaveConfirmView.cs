/*
 * Shows the picked progress once more and asks for a final yes or a way back. SetData only keeps
 * the previews, and Open puts one of them on the card according to IsApplyServer. Both must
 * therefore be set before Open, which has to run again whenever the pick changes.
 */
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.CloudSave.View;

public sealed class CloudSaveConfirmView : CloudSavePopupBaseView
{
    private readonly CloudSavePreviewView _preview = new CloudSavePreviewView(selectAction: null).PopsIn(0.1f);
    private CloudSavePreviewModel[] _models = [];

    public CloudSaveConfirmView(Action onConfirm, Action onCancel)
    {
        var notes = Kit.Paragraph(
            width: 620,
            style: TextStyles.Strong with
            {
                Size = 34,
                Color = Palette.Coral.Darker(0.25f),
            }
        );
        notes.Localized(Texts, "confirm_prompt2");
        _preview.HideTitle();
        Frame.Panel.With(
            _preview,
            new Row(16).With(Kit.Icon("warning_icon", 72).Tinted(Palette.Coral), notes),
            new Row(32).With(
                TextButton("Cancel", "back", Palette.Coral, onCancel).Sized(350, Kit.ButtonHeight),
                TextButton("Confirm", "confirm", Palette.Leaf, onConfirm)
            )
        );
    }

    public bool IsApplyServer { get; set; }

    /// <summary>
    /// For true this takes index 0, the stored progress. Before SetData the array is empty, and the
    /// index would throw.
    /// </summary>
    public override void Open() => _preview.BaseModel = _models[IsApplyServer ? ServerIndex : LocalIndex];

    protected override void SetData(CloudSavePreviewModel[] models) => _models = models;
}

/*
 * Offers the stored and the local progress as two cards and reports the pick as a bool, true for
 * the stored one. A click on a card runs Select, which goes through Choose; Open and SetData go
 * there too, so the index, highlights and confirm button change together. Confirm then passes the
 * pick on.
 */
using Halvyn.Casual.KWX.CloudSave.Model;

namespace Halvyn.Casual.KWX.CloudSave.View;

public sealed class CloudSaveChooseView : CloudSavePopupBaseView
{
    /// <summary>
    /// No card has position -1, so Choose(NoChoice) clears both highlights and disables the button.
    /// </summary>
    private const int NoChoice = -1;

    private readonly CloudSavePreviewView[] _previews;
    private readonly Button _confirmButton;
    private readonly Action<bool> _confirmAction;
    private int _choosenIdx = NoChoice;

    public CloudSaveChooseView(Action<bool> confirmAction)
    {
        _confirmAction = confirmAction;
        // Stored first, then local: Choose compares these positions with ServerIndex and
        // LocalIndex.
        _previews =
        [
            new CloudSavePreviewView(Select).Named("StoredCard").PopsIn(0.1f),
            new CloudSavePreviewView(Select).Named("LocalCard").PopsIn(0.2f),
        ];
        _confirmButton = TextButton("Choose", "choose", Palette.Leaf, Confirm).Sized(520, Kit.ButtonHeight);
        Frame.Widened(940).Panel.With(new Row(32).With(_previews), _confirmButton);
    }

    public override void Open() => Choose(NoChoice);

    protected override void SetData(CloudSavePreviewModel[] models)
    {
        foreach (var (card, model) in _previews.Zip(models))
            card.BaseModel = model;
        Choose(NoChoice);
    }

    private void Select(bool isServerData)
    {
        UIStaticFunction.PlayConfirmSFX();
        Choose(isServerData ? ServerIndex : LocalIndex);
    }

    private void Choose(int index)
    {
        _choosenIdx = index;
        foreach (var (position, card) in _previews.Index())
            card.SetSelected(position == index);
        _confirmButton.IsInteractable = index != NoChoice;
    }

    private void Confirm()
    {
        if (_choosenIdx != NoChoice)
            _confirmAction(_choosenIdx == ServerIndex);
    }
}

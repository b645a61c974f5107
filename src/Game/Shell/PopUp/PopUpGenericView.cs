/*
 * Fills the pop-up from its model and decides what a click does. Init stores the model, Invalidate
 * copies its texts, images and buttons into the nodes, and Activate registers the back key.
 * Buttons pass through two overloads of AssignButtonData: the one for ButtonData sets icons and
 * captions and hands the bare actions to the other, which wires the clicks. Derived views can
 * override either.
 */
using Halvyn.Casual.KWX.PopUp.Model;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>
/// A message with one button. While it is shown, it holds back queued pop-ups and answers the back key. A button
/// closes it before running its action, so that the action may open the next one.
/// </summary>
public partial class PopUpGenericView : BaseUIView
{
    private const string BackKey = "popup_generic";

    public void Init(PopUpGenericModel model) => BaseModel = model;

    public override void Activate()
    {
        base.Activate();
        RegisterBackButton(BackKey);
    }

    public override void Invalidate()
    {
        if (BaseModel is not PopUpGenericModel model)
            return;

        base.Invalidate();
        SetTexts(model.Title, model.Description);
        // A pair with the tag "coin" is set as "[coin]"; a null list sets nothing.
        foreach (var (tag, value) in model.DescriptionDatas?.AsEnumerable() ?? [])
            _description.SetTagValue($"[{tag}]", value);

        ShowImages(model.PopupImageData);
        // The look's picture wins. Art chosen by title is used only if the model has no image
        // data, so "exit" without images shows "quit_image", while even an empty image array
        // leaves the picture hidden.
        ShowPicture(_look.Picture ?? (model.PopupImageData == null ? PopUpTemplates.PictureFor(model.Title) : null));
        _closeButon.SetActive(model.IsUseClose);
        _closeButon.SetListener(Dismiss);
        _bgEvent.SetListener(_look.IgnoresBackdrop ? null : Dismiss);
        AssignButtonData(model.ButtonDatas);
    }

    /// <summary>Writes the first caption on the confirm button, if that is showing a text.</summary>
    public virtual void AssignButtonCaption(IReadOnlyList<string> captions)
    {
        // Dress hides an empty caption, so a button that shows only an icon stays that way. If the
        // caption is visible, the list needs at least one entry.
        if (_confirmText.Node.IsActive)
            _confirmText.Text = captions[0];
    }

    protected static void NullValidatedAction(Action? action) => action?.Invoke();

    protected static void Dress(AssetChanger icon, Label caption, ButtonData button, string usualIcon)
    {
        // A null or empty image id falls back to the usual icon, and a null caption becomes "",
        // which hides the label.
        icon.SetValue(string.IsNullOrEmpty(button.ImageId) ? usualIcon : button.ImageId);
        caption.Text = button.Caption ?? "";
        caption.SetActive(caption.Text != "");
    }

    protected virtual void AssignButtonData(IReadOnlyList<ButtonData> buttons)
    {
        AssignButtonData(buttons.Select(button => button.Action).ToList());
        // Reads the first button directly, so a model must bring at least one, although the
        // overload for actions accepts an empty list.
        Dress(_confirmAc, _confirmText, buttons[0], _look.ConfirmIcon);
    }

    protected virtual void AssignButtonData(IReadOnlyList<Action?> actions) =>
        Wire(_confirmButton, actions.ElementAtOrDefault(0), ConfirmSound(hasAction: actions.Count > 0));

    protected virtual void RegisterBackButton(string key) => RegisterBackButtonAction(ViewType.POPUP, key, Deactivate);

    protected static string ConfirmSound(bool hasAction) =>
        hasAction ? Constants.BUTTON_CONFIRM_SFX : Constants.BUTTON_FAILED_SFX;

    /// <summary>Has a click close the pop-up, run the action and play the sound, and do nothing else.</summary>
    protected void Wire(Button button, Action? action, string? sound) =>
        button.SetListener(() =>
        {
            CloseThen(action);
            if (sound != null)
                UIStaticFunction.PlaySfx(sound);
        });

    protected void SetTexts(string titleId, string descriptionId)
    {
        _title.SetStringID(titleId);
        _description.SetStringID(descriptionId);
    }

    private void Dismiss()
    {
        UIStaticFunction.PlayConfirmSFX();
        Deactivate();
    }

    private void ShowImages(PopUpImageData[]? images)
    {
        // Null hides the whole image area. Zip stops at the shorter side, so surplus images are
        // ignored.
        _addedImageParent.SetActive(images != null);
        foreach (var (slot, image) in _addedImage.Zip(images ?? []))
        {
            slot.SetValue(image.ImageId);
            slot.Scaled(image.ImageScaleSize);
            // The scale goes to the slot, but a custom rectangle and rotation go to the picture
            // inside it.
            if (!image.UseDefault && slot.TargetImage is { Node: var picture })
                (picture.Position, picture.Size, picture.Rotation) = (
                    image.ImageRect.Min,
                    image.ImageRect.Size,
                    image.ImageRotation.Z
                );
        }
    }

    private void ShowPicture(string? art)
    {
        _picture.SetActive(art != null);
        _picture.Sprite = art == null ? null : Art.Get(art);
    }
}

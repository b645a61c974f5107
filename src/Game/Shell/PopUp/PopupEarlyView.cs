/*
 * Shows a message with at most one button, from texts that arrive ready to display, so no text ids
 * are looked up. Init wraps them in a model, and Invalidate copies that model into the nodes.
 * Whether there is an action decides both the picture and the button.
 */
using Halvyn.Casual.KWX.PopUp.Model;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>Says why the game won't start. It needs nothing that start-up provides, and can't be closed.</summary>
public sealed class PopupEarlyView : BaseUIView
{
    private readonly Label _title = Kit.Text("", TextStyles.Title);
    private readonly Label _content = Kit.Paragraph();
    private readonly Image _picture = new Image().Sized(400, 320).PopsIn(0.1f);
    private readonly Button _confirmButton = Kit.Button(Palette.Leaf, null, Kit.Icon("download_icon", 80))
        .Named("Confirm");

    public PopupEarlyView()
    {
        // There is no screen behind it to dim.
        var frame = Kit.Popup(_title, _picture, _content, _confirmButton);
        frame.Backdrop.SetActive(false);
        this.Stretched().Hidden().With(frame);
    }

    public void Init(string title, string desc, Action? buttonAct) =>
        BaseModel = new PopupEarlyModel(title, desc, buttonAct);

    public override void Invalidate()
    {
        if (BaseModel is not PopupEarlyModel model)
            return;

        base.Invalidate();
        _title.Text = model.Title;
        _content.Text = model.Description;
        // An action means "update_image" and a visible button; no action means "maintenance_image"
        // and no button.
        _picture.Sprite = Art.Get(model.ButtonAction == null ? "maintenance_image" : "update_image");
        _confirmButton.SetActive(model.ButtonAction != null);
        // The action is itself the listener, with no closing step around it, so the message stays
        // up after a click.
        _confirmButton.SetListener(model.ButtonAction);
    }
}

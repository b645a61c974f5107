/*
 * Builds the nodes of a pop-up once, in the constructor, from the choices in a PopUpLook: a
 * picture, an image slot, a description and a row of buttons, all inside one frame. The other half
 * of the class writes a model's content into these same nodes, so the readonly fields are the
 * state that both halves and the derived views share. A derived view extends the tree through the
 * button row or AddContent.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.PopUp.View;

public partial class PopUpGenericView
{
    private const float ButtonWidth = 350;
    private const float ButtonIconSize = 76;
    private const float PictureDelay = 0.1f;

    private static readonly Vector2 PictureSize = new(400, 320);

    protected readonly PopUpLook _look;
    protected readonly LocalizationObject _title;
    protected readonly LocalizationObject _description;
    protected readonly Button _closeButon;
    protected readonly Button _confirmButton;
    protected readonly AssetChanger _confirmAc;
    protected readonly Label _confirmText;

    /// <summary>The row at the foot of the panel, to which a derived view adds its own buttons.</summary>
    protected readonly Row _buttons;

    private readonly Button _bgEvent;
    private readonly Image _picture;
    private readonly Node _addedImageParent;
    private readonly AssetChanger[] _addedImage;

    public PopUpGenericView(PopUpLook look)
    {
        _look = look;
        _picture = new Image().Sized(PictureSize.X, PictureSize.Y).PopsIn(PictureDelay);
        // Set here as well as in Invalidate, because Invalidate returns early without a
        // PopUpGenericModel; a view that writes its texts in Activate still gets its look's
        // picture.
        ShowPicture(look.Picture);

        // A showcase slot grows from 400 by 320 to 480 by 384, and its rays are asked for at 520.
        var size = PictureSize * (look.IsShowcase ? 1.2f : 1);
        var slot = new Node("Slot").With(new Image().Sized(size.X, size.Y).PopsIn(PictureDelay));
        // There is one slot, so ShowImages uses only the first image of a model.
        _addedImage = [slot.FromCatalogue(look.ImageType)];
        _addedImageParent = new Node("Images")
            .Sized(size.X, size.Y)
            .With(look.IsShowcase ? Kit.Rays(size.X + 40) : null, slot)
            .Hidden();

        _confirmButton = IconButton("Confirm", Palette.Leaf);
        _confirmAc = _confirmButton.FromCatalogue(AssetTypes.UI, look.ConfirmIcon);
        _confirmText = _confirmButton.Caption;
        _buttons = new Row(36) { Padding = new(0, 12, 0, 0) }.With(_confirmButton);
        _description = Kit.Paragraph().Localized(TextTypes.PopUpContent);

        var frame = Kit.Popup("", _picture, _addedImageParent, _description, _buttons);
        _title = frame.Title.Localized(TextTypes.PopUpTitle);
        _closeButon = frame.CloseButton.Named("Close");
        _bgEvent = frame.Backdrop;
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(frame);
    }

    /// <summary>A pop-up's button: an icon that is still to be chosen, and a hidden caption.</summary>
    protected static Button IconButton(string name, Color color) =>
        Kit.Button(color, null, new Image().Sized(ButtonIconSize), Kit.Text("", TextStyles.Button).Hidden())
            .Sized(ButtonWidth, Kit.ButtonHeight)
            .Named(name);

    /// <summary>Puts a derived view's own content between the description and the buttons.</summary>
    protected void AddContent(IElement content)
    {
        content.Node.SetParent(_buttons.Node.Parent);
        // The content was added after the buttons, so the row has to become the last child again
        // to stay at the foot.
        _buttons.Node.BringToFront();
    }
}

/*
 * Shows the gems on offer beside the gold they bring, and starts the conversion when the button is
 * pressed. GemConversionController calls Init with a fresh model and its ConvertGem action, then
 * Activate. Invalidate only copies the model's numbers into the labels; the sums are done in the
 * model and the balances move in the controller.
 */
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.GemConversion;

/// <summary>The conversion's pop-up. Only its one button closes it, handing over to the bag that follows.</summary>
[Template(TemplateName)]
public sealed class GemConversionView : BaseUIView
{
    public const string TemplateName = "Prefab_Gem_Conversion";

    /// <summary>
    /// One id serves the title, content and button tables, and also names the back key's entry.
    /// </summary>
    private const string TextID = "gem_conversion";

    private readonly Label _goldText = Kit.Text("", TextStyles.Number);
    private readonly Label _gemText = Kit.Text("", TextStyles.Number);
    private readonly Button _confirmButton = Kit.Button("").Sized(440, Kit.ButtonHeight).Named("Convert");

    public GemConversionView()
    {
        var frame = Kit.Popup(
            "",
            new Row(28).With(
                Side("gem_triple", _gemText).PopsIn(0.1f),
                Kit.Icon("next_icon", 84).Tinted(Palette.Leaf).Pulsing(),
                Side("pack_pile", _goldText).PopsIn(0.3f)
            ),
            Kit.Paragraph().Localized(TextTypes.PopUpContent, TextID),
            _confirmButton
        );
        frame.Title.Localized(TextTypes.PopUpTitle, TextID);
        _confirmButton.Localized(TextTypes.PopUpButton, TextID);
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(frame);
    }

    public void Init(GemConversionModel model, Action convertGemAction)
    {
        BaseModel = model;
        // The action goes through CloseThen because ConvertGem opens a result pop-up of its own.
        _confirmButton.SetListener(() => CloseThen(convertGemAction));
    }

    public override void Activate()
    {
        base.Activate();
        SwallowBackKey();
    }

    public override void Invalidate()
    {
        // Before Init there is no model, and both labels keep their empty text.
        if (BaseModel is not GemConversionModel model)
            return;

        // An offer of 5 gems reads 100 here, at 20 gold a gem.
        _goldText.Text = model.GoldAddition.ToString();
        _gemText.Text = model.Gem.ToString();
    }

    private static Box Side(string art, Label amount) =>
        Kit.Well(300, 320).With(Kit.Icon(art, 190).At(0, 50), amount.SingleLine().Sized(270, 96).At(0, -100));

    /// <summary>Keeps the key from the screen beneath. Each press has to put the entry on top again.</summary>
    private void SwallowBackKey() => RegisterBackButtonAction(ViewType.POPUP, TextID, SwallowBackKey);
}

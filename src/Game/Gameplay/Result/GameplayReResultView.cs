/*
 * Plays the short opening for a replayed level: once the panel is open, caption and full sticker
 * backlight appear, and the buttons follow half a second later. Init must supply the model before
 * the panel is activated.
 */
using Halvyn.Casual.KWX.Gameplay.Model;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The result of a replay: praise and the whole sticker, but no reward.</summary>
[Template(TemplateName)]
public sealed class GameplayReResultView() : ResultPanelView(cardHeight: 700, "UI_Gameplay_Replay_Caption")
{
    public const string TemplateName = "Prefab_Gameplay_Re_CompletePopup";

    private const float ButtonDelay = 0.5f;

    public void Init(GameplayResultModel model) => BaseModel = model;

    protected override IEnumerable<Wait> OpeningAnimation(GameplayResultModel model)
    {
        yield return Wait.For(OpenPanel());
        CaptionPiece.Open();
        Sticker.ShowBacklight(isFull: true);
        yield return Wait.Seconds(ButtonDelay);
        ShowButtons();
    }
}

/*
 * Lays out one page of the introduction and fills its texts from an EventTutorialModel. The owning
 * popup builds the pages, gives them a model through Init and an action through SetButtonAction,
 * and then brings them forward or hides them with Activate and Deactivate. A press on the button
 * is passed to that action, so the page itself does not know which page follows.
 */
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Event.View;

/// <summary>One illustrated page of an event's introduction. Out of turn it is see-through rather than inactive.</summary>
public sealed class EventTutorialView : BaseUIView
{
    public const string CommonTexts = "UI_Event_Tutorial";

    private const float TurnTime = 0.3f;

    private readonly Label _firstDescText = Kit.Text("", TextStyles.Tag);
    private readonly LocalizationObject _titleText;
    private readonly LocalizationObject _secondDescText;
    private Action? _onButtonAction;

    public EventTutorialView(string titleTable, string descriptionTable, IElement picture, string buttonTextId)
    {
        var ribbon = Kit.Ribbon("").Anchored(Anchor.Top, 0, 10);
        var description = Kit.Text("", TextStyles.Body).Sized(PopupFrame.ContentWidth, 200);
        var nextButton = Kit.Button("", onClick: Next).Named("NextPage").Sized(440, Kit.ButtonHeight);
        _titleText = ribbon.Localized(titleTable);
        _secondDescText = description.Localized(descriptionTable);
        nextButton.Localized(CommonTexts, buttonTextId);

        this.With(
            Kit.Panel(880, 1100)
                .With(
                    picture.At(0, 235),
                    ribbon,
                    Kit.Tag(_firstDescText, Palette.Violet).At(0, -30),
                    description.At(0, -185),
                    nextButton.Docked(Anchor.Bottom, 0, 64)
                )
        );
    }

    public void Init(EventTutorialModel model) => BaseModel = model;

    /// <summary>
    /// Assigned rather than added, so initialising the popup again does not make one press turn two
    /// pages.
    /// </summary>
    public void SetButtonAction(Action action) => _onButtonAction = action;

    public override void Activate()
    {
        (Node.Alpha, Node.IgnoresInput) = (1, false);
        // Stops a tween left from an earlier turn, which would otherwise work against the new
        // scaling.
        this.KillTweens();
        this.ScaleTo(1, TurnTime).From(0.85f).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>
    /// Alpha alone would leave an unseen page catching presses meant for the page in front, so
    /// input is switched off with it.
    /// </summary>
    public override void Deactivate() => (Node.Alpha, Node.IgnoresInput) = (0, true);

    public override void Invalidate()
    {
        base.Invalidate();
        if (BaseModel is not EventTutorialModel page)
            return;

        _firstDescText.Text = page.DateInfo;
        // An event page uses shared texts whose tags are filled in below from the event's id.
        // Other pages use their id as the text id in both tables.
        _titleText.SetStringID(page.IsEvent ? "event_name" : page.ID);
        _secondDescText.SetStringID(page.IsEvent ? "event_description" : page.ID);
        if (page.IsEvent)
        {
            _titleText.SetAutoTagID("Event_Name", page.ID);
            _secondDescText.SetAutoTagID("Event_Description", page.ID);
        }
        foreach (var (tag, value) in page.DescriptionDatas)
            _secondDescText.SetTagValue(tag, value);
    }

    private void Next()
    {
        UIStaticFunction.PlayConfirmSFX();
        _onButtonAction?.Invoke();
    }
}

/*
 * Steps the player through the event's introduction and closes after the last page. The
 * constructor builds the pages and their dots, and Init pairs the pages with models made from the
 * active event and shows the current one. A page's button calls Next, which moves the shared index
 * on and has ShowPage redraw the pages or close the popup. Call Init before an opening, since
 * Activate does not lay out the pages.
 */
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Casual.KWX.Event.View;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>Introduces the running event in three pages: what it is, its quests, and its sticker.</summary>
[Template(TemplateName)]
public sealed class PopUpEventTutorialView : BaseUIView
{
    public const string TemplateName = "Prefab_PopUp_Event_Tutorial";

    private const string TutorialID = "tutorial";
    private const float OtherPageAlpha = 0.35f;

    private readonly EventTutorialView[] _eventTutorials;
    private readonly Box[] _pageDots;
    private readonly AssetChanger _sticker;
    /// <summary>
    /// Runs from 0 to the number of pages; that last value means the player has gone past the final
    /// page, and Deactivate sets it back to 0.
    /// </summary>
    private int _index;

    public PopUpEventTutorialView()
    {
        var banner = new Image().Sized(780, 325).Rotated(2).Bobbing(8, 4);
        banner.FromCatalogue(AssetTypes.Event, "event_banner");
        var quests = Kit.Picture("quest_image", 500, 400)
            .With(
                Kit.Icon("gold_triple", 200).At(200, -100).Bobbing(),
                Kit.Picture("clock_image", 250, 200).At(-210, -100)
            );
        var sticker = new Image().Sized(370).Wiggling(6, 3);
        _sticker = sticker.FromCatalogue(AssetTypes.Sticker);
        var prize = new Node("Prize").With(Kit.Rays(600, Palette.Sun.WithAlpha(0.6f)), sticker);

        // The order matters: Init pairs these with its models by position. A page added here needs
        // a model at the same place there, because Zip drops whatever has no partner.
        _eventTutorials =
        [
            new(EventTutorialView.CommonTexts, EventTutorialView.CommonTexts, banner, "next"),
            new("UI_Event_Quests_Title", "UI_Event_Quests_Content", quests, "next"),
            new("UI_Event_Sticker_Title", "UI_Event_Sticker_Content", prize, "play"),
        ];
        // Made from the page array, so that ShowPage can use one index for both.
        _pageDots = Array.ConvertAll(_eventTutorials, _ => new Box(Palette.Coral, Box.Round).Sized(26));
        this.Stretched()
            .Having(new HoldsBackPopUps())
            .Hidden()
            .With(Kit.Dimmer())
            .With(_eventTutorials)
            .With(new Row(24).At(0, -320).With(_pageDots));
    }

    public void Init()
    {
        // Without an active event the pages keep the models and actions they had.
        if (Global.Event.GetActiveEvent() is not { } active)
            return;

        _sticker.SetValue($"sticker_{active.Id}");
        var dates = active.GetDateRange();
        EventTutorialModel[] models =
        [
            new()
            {
                ID = active.Id,
                DateInfo = dates,
                IsEvent = true,
            },
            new() { ID = TutorialID, DateInfo = dates },
            new()
            {
                ID = TutorialID,
                DateInfo = dates,
                DescriptionDatas = { ["[level]"] = $"{active.TotalLevel}" },
            },
        ];
        foreach (var (page, model) in _eventTutorials.Zip(models))
        {
            page.Init(model);
            page.SetButtonAction(Next);
        }
        // Comes after the loop, so the page that is brought forward already has its model and its
        // action.
        ShowPage();
    }

    public override void Activate()
    {
        base.Activate();
        RegisterBackButtonAction(ViewType.POPUP, "collection_focus", Deactivate);
    }

    public override void Deactivate()
    {
        // Resets here rather than in Next, so closing early with the back button also makes the
        // next Init begin at the first page.
        _index = 0;
        base.Deactivate();
    }

    public void Next()
    {
        _index++;
        ShowPage();
    }

    /// <summary>
    /// Hides the pages first and then brings one forward. At index 1 the dots have alphas 0.35, 1
    /// and 0.35; at index 3 no page is left, so the popup closes.
    /// </summary>
    private void ShowPage()
    {
        foreach (var (index, page) in _eventTutorials.Index())
        {
            page.Deactivate();
            _pageDots[index].Faded(index == _index ? 1 : OtherPageAlpha);
        }

        if (_index < _eventTutorials.Length)
            _eventTutorials[_index].Activate();
        else
            Deactivate();
    }
}

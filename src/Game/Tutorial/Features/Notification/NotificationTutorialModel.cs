/*
 * Collects what one page shows, through calls that can be chained. The short overloads build a box
 * or an arrow and pass it to the overload that takes a sequence, which stores it and turns Show
 * on. NotificationTutorialView draws nothing while Show is false, so items given to the
 * constructor stay unseen until something is added.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The boxes and arrows of one page. Positions are fractions of the screen, from its lower left.</summary>
public sealed class NotificationTutorialModel(
    IEnumerable<BoxNotificationTutorialModel>? boxes = null,
    IEnumerable<ArrowNotificationTutorialModel>? arrows = null
) : BaseUIModel, IFeatureTutorialModel
{
    /// <summary>
    /// Copied, so later additions don't reach the caller's collection.
    /// </summary>
    private readonly List<BoxNotificationTutorialModel> _boxes = [.. boxes ?? []];
    private readonly List<ArrowNotificationTutorialModel> _arrows = [.. arrows ?? []];

    public IReadOnlyList<BoxNotificationTutorialModel> Boxs => _boxes;

    public IReadOnlyList<ArrowNotificationTutorialModel> Arrows => _arrows;

    /// <summary>False until something is added; what the constructor was given doesn't count.</summary>
    public bool Show { get; private set; }

    /// <summary>The boxes tell the player that a tap turns the page.</summary>
    public bool AsksForTap { get; set; }

    /// <summary>
    /// Even an empty sequence turns Show on.
    /// </summary>
    public NotificationTutorialModel AddBox(params IEnumerable<BoxNotificationTutorialModel> added)
    {
        _boxes.AddRange(added);
        Show = true;
        return this;
    }

    /// <summary>
    /// The text is taken as the id of a localised text, since the longer overload's isSetById
    /// defaults to true. For literal text, call that one and pass false.
    /// </summary>
    public NotificationTutorialModel AddBox(
        string text,
        Vector2 position,
        Action? onButtonClicked = null,
        string buttonText = ButtonNotificationTutorialModel.DefaultText
    ) => AddBox(text, TextAnchor.MiddleCenter, TextAnchor.MiddleCenter, position, onButtonClicked, buttonText);

    public NotificationTutorialModel AddBox(
        string text,
        TextAnchor textAnchor,
        TextAnchor boxAnchor,
        Vector2 position,
        Action? onButtonClicked = null,
        string buttonText = ButtonNotificationTutorialModel.DefaultText,
        bool isSetById = true
    )
    {
        // Without onButtonClicked the box gets no button, and buttonText is ignored.
        var box = new BoxNotificationTutorialModel();
        box.SetMain(text, textAnchor, boxAnchor, position, isSetById);
        box.SetButton(onButtonClicked, buttonText);
        return AddBox(box);
    }

    public NotificationTutorialModel AddArrow(params IEnumerable<ArrowNotificationTutorialModel> added)
    {
        _arrows.AddRange(added);
        Show = true;
        return this;
    }

    /// <summary>
    /// The rotation goes to the view unchanged, and a flip is applied before it.
    /// </summary>
    public NotificationTutorialModel AddArrow(Vector2 position, float rotation, bool flip = false) =>
        AddArrow(new ArrowNotificationTutorialModel(position, rotation, flip));
}

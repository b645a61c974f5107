/*
 * Matches pooled views to the models of the current page. Invalidate binds the arrows and the
 * boxes first and then moves each box in use clear of the lit areas, which needs the size that the
 * box gets on activation.
 */
namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>A page's boxes and arrows. Their views are made as needed and then reused.</summary>
public sealed class NotificationTutorialView : BaseUIView, IFeatureTutorialView
{
    private readonly Node _arrowParent = new Node("Arrows").Stretched();
    private readonly Node _boxParent = new Node("Boxes").Stretched();
    private readonly List<BoxNotificationTutorialView> _boxes = [];
    private readonly List<ArrowNotificationTutorialView> _arrows = [];
    private readonly Func<Rect[]> _litAreas;

    /// <param name="litAreas">What the boxes must not cover.</param>
    public NotificationTutorialView(Func<Rect[]> litAreas)
    {
        _litAreas = litAreas;
        this.Stretched().With(_arrowParent, _boxParent);
    }

    public void Init(IFeatureTutorialModel model) => BaseModel = model as IBaseUIModel;

    public override void Invalidate()
    {
        // A hidden or missing model counts as an empty page, so the binding below switches every
        // old view off.
        var model = BaseModel is NotificationTutorialModel { Show: true } shown ? shown : new();
        Bind(_arrows, model.Arrows, _arrowParent);
        Bind(_boxes, model.Boxs, _boxParent);
        // The list may hold spare views from a fuller page, and these are left alone.
        foreach (var box in _boxes.Take(model.Boxs.Count))
        {
            box.ShowTapPrompt(model.AsksForTap);
            box.KeepClearOf(_litAreas());
        }
        base.Invalidate();
    }

    private static void Bind<TView>(List<TView> views, IReadOnlyList<IBaseUIModel> models, Node parent)
        where TView : BaseUIView, new()
    {
        // All go off first, and Zip stops at the last model, so surplus views stay hidden. The
        // model is set before Activate, which lays a box out around its text.
        views.ForEach(view => view.Deactivate());
        while (views.Count < models.Count)
            views.Add(new TView().Hidden().Under(parent));

        foreach (var (view, model) in views.Zip(models))
        {
            view.BaseModel = model;
            view.Activate();
        }
    }
}

/*
 * Resolves ids to nodes, in the order given, and keeps them as the model of the hand's path. An id
 * without an object leaves an empty slot. Model is replaced before the event goes out, so a
 * listener that reads it gets the new path.
 */
namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>Sends the hand along a path of objects.</summary>
public sealed class PointFeatureTutorialController
    : ObjectFeatureTutorialController<Node>,
        IViewFeatureTutorialController
{
    public event Action? SetTutorialView;

    public IFeatureTutorialModel Model { get; private set; } = new PointTutorialModel([], show: false);

    public void Set(string[] points, bool tutorialViewUpdate) =>
        Set(new PointTutorialModel([.. points.Select(GetObject)], show: true), tutorialViewUpdate);

    public void Clear(bool tutorialViewUpdate) => Set(new PointTutorialModel([], show: false), tutorialViewUpdate);

    private void Set(PointTutorialModel model, bool tutorialViewUpdate)
    {
        Model = model;
        if (tutorialViewUpdate)
            SetTutorialView?.Invoke();
    }
}

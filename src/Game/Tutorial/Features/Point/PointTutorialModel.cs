using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The objects that the hand visits, in order. It skips an empty slot.</summary>
public sealed class PointTutorialModel(IReadOnlyList<Node?> transforms, bool show) : BaseUIModel, IFeatureTutorialModel
{
    public IReadOnlyList<Node?> Transforms => transforms;

    public bool Show => show;
}

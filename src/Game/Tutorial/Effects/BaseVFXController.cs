/*
 * Connects effect controllers to whatever displays the effects: a subclass passes a model to
 * SetVFX or SetVFXAsSequence, which raises an event for subscribers. Anchors are resolved to nodes
 * through Objects, which is empty until assigned.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.VFX;

/// <summary>Base of the three families of effects.</summary>
public abstract class BaseVFXController : BaseController, IVFXController
{
    /// <summary>The gap between effects that are sent off together.</summary>
    protected const float Stagger = 0.1f;

    public event Action<IVFXModel>? SetVFXView;
    public event Func<IVFXModel, IVFXSequence?>? SetVFXViewAsSequence;

    public IReadOnlyDictionary<string, Node> Objects { get; set; } = new Dictionary<string, Node>();

    /// <summary>
    /// Waits after the last step as well, so the routine ends one interval after it.
    /// </summary>
    public static IEnumerable<Wait> Loop(int count, float timeInterval, Action<int> onLoop)
    {
        for (var i = 0; i < count; i++)
        {
            onLoop(i);
            yield return Wait.Seconds(timeInterval);
        }
    }

    /// <summary>
    /// Null when no node is registered under the anchor's key.
    /// </summary>
    public Node? GetTransform(VFXAnchor value) => Objects.GetValueOrDefault(value.Key);

    protected void SetVFX(IVFXModel model) => SetVFXView?.Invoke(model);

    protected IVFXSequence? SetVFXAsSequence(IVFXModel model) => SetVFXViewAsSequence?.Invoke(model);
}

namespace Halvyn.Casual.KWX.VFX;

/// <summary>Turns requests between anchors into effect models.</summary>
public interface IVFXController
{
    event Action<IVFXModel>? SetVFXView;
    event Func<IVFXModel, IVFXSequence?>? SetVFXViewAsSequence;

    IReadOnlyDictionary<string, Node> Objects { get; set; }
}

/*
 * Hands out idle views and builds one under the given canvas when none is idle; a view counts as
 * active until it reports that it has finished.
 */
namespace Halvyn.Casual.KWX.VFX;

/// <summary>The pool of one effect view. It grows whenever every view is busy, and never shrinks.</summary>
public sealed class VFXTemplate(Type viewType, Func<IVFXView> build)
{
    private readonly List<IVFXView> _nonActive = [];
    private readonly List<IVFXView> _active = [];

    public Type ViewType => viewType;
    public IReadOnlyList<IVFXView> NonActive => _nonActive;
    public IReadOnlyList<IVFXView> Active => _active;

    public static VFXTemplate Of<T>()
        where T : IVFXView, new() => new(typeof(T), () => new T());

    public IVFXView Take(IElement canvas)
    {
        var view = _nonActive.Count > 0 ? _nonActive[0] : Clone(canvas);
        _nonActive.Remove(view);
        _active.Add(view);
        return view;
    }

    private IVFXView Clone(IElement canvas)
    {
        var view = build().Hidden().Under(canvas);
        view.Init();
        // Take does not add this callback again, so reuse depends on the view keeping it from one
        // run to the next.
        view.AddOnFinish(() =>
        {
            _active.Remove(view);
            _nonActive.Add(view);
        });
        return view;
    }
}

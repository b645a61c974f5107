namespace Halvyn.Engine;

/// <summary>A stage's running tweens and animators, advanced once a frame in the order they started.</summary>
internal sealed class Tweener
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Animator> _animators = [];

    public static Tweener Current => Stage.Current.Tweener;

    /// <summary>The punches and shakes that hold a property, so that a new one can take over from them.</summary>
    public List<SwingTween> Swings { get; } = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Add(Animator animator)
    {
        if (!_animators.Contains(animator))
            _animators.Add(animator);
    }

    public void Tick(float delta, float realDelta)
    {
        // A tween started by a callback waits for the next frame, or a chain of them would gain a frame per link.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsAdopted)
                _tweens[i].Advance(delta, realDelta);
        }
        _tweens.RemoveAll(static tween => tween.IsAdopted || !tween.IsPlaying);

        // An animator shown by a callback does run now, so that it is never drawn before its first pose.
        for (var i = 0; i < _animators.Count; i++)
            _animators[i].Advance(delta, realDelta);
        _animators.RemoveAll(static animator => !animator.IsRunning);
    }

    public bool Drives(Node node) => _tweens.Exists(tween => tween.Owner == node && tween.IsPlaying);

    public void StopAll(Node node, bool complete)
    {
        foreach (var tween in _tweens.ToArray())
        {
            if (!tween.IsAdopted)
                tween.StopFor(node, complete);
        }
    }
}

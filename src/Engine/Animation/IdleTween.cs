namespace Halvyn.Engine;

/// <summary>A tween that only takes time; with a completion callback it is a delayed call.</summary>
internal sealed class IdleTween(Node? owner, float duration) : Tween(owner, duration)
{
    private protected override void Render(float position, bool backwards) { }
}

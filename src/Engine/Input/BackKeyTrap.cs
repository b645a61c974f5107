namespace Halvyn.Engine;

/// <summary>While its node is shown, takes the back key before the game sees it. The one shown last wins.</summary>
public sealed class BackKeyTrap(Action onBack) : Component
{
    internal void Spring() => Guard.Run(onBack);

    protected override void OnEnable() => Stage.Current.Input.BackKeyTraps.Add(this);

    protected override void OnDisable() => Stage.Current.Input.BackKeyTraps.Remove(this);
}

namespace Halvyn.Casual.KWX;

/// <summary>Hosts the state controller's routines, outside every scene.</summary>
public sealed class StateMonoBehavior : Component
{
    public StateMonoBehavior() => Node.Persist();
}

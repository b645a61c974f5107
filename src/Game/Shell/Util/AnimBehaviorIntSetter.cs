namespace Halvyn.Casual.KWX.Util;

/// <summary>Sets one of an animator's integers whenever a state is entered.</summary>
public sealed record AnimBehaviorIntSetter(string Param, int Value)
{
    public void AttachTo(Animator animator, string state) =>
        animator.GetState(state).OnEnter(() => animator.SetInt(Param, Value));
}

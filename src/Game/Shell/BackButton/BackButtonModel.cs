namespace Halvyn.Casual.KWX.BackButton;

/// <summary>What the back key does for one screen or pop-up.</summary>
/// <param name="ActName">Unique among the actions of one <paramref name="Type"/>.</param>
/// <param name="PressLimit">The presses it takes; 1 or less means one.</param>
public sealed record BackButtonModel(
    ViewType Type,
    string ActName,
    Action? Act,
    int PressLimit,
    bool IsDeactiveGameobject
)
{
    public bool IsCanBack { get; private set; } = true;

    public void SetCanBack(bool canBack) => IsCanBack = canBack;

    public void Reset() => IsCanBack = true;
}

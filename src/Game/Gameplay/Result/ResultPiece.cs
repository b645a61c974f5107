namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>Keeps a part of a result out of sight until its turn, then pops it in. Hiding the panel closes it again.</summary>
public sealed class ResultPiece : IElement
{
    public const string OpenFlag = "isopen";

    private const float PopTime = 0.35f;
    private const float ShrinkTime = 0.2f;

    private readonly Animator _animator;

    /// <param name="linger">How long it stays after being closed.</param>
    public ResultPiece(IElement element, float linger = 0)
    {
        Node = element.Node;
        _animator = Node.Add(new Animator())
            .OpensWith(
                OpenFlag,
                () => Node.Scaled(0),
                () => Node.ScaleTo(1, PopTime).Eased(Ease.OutBack),
                () => Node.ScaleTo(0, ShrinkTime).Eased(Ease.InBack).Delayed(linger)
            );
    }

    public Node Node { get; }

    public void Open() => _animator.SetBool(OpenFlag, true);

    public void Close() => _animator.SetBool(OpenFlag, false);
}

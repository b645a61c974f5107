namespace Halvyn.Casual.KWX.Tutorial;

public sealed class ArrowNotificationTutorialView : BaseUIView
{
    /// <summary>Small enough to point at a button beside the clue without hiding the clue's words.</summary>
    private const float ArrowSize = 100;

    /// <summary>Just behind the arrow's tip.</summary>
    private static readonly Vector2 Head = new(0.14f, 0.72f);

    public ArrowNotificationTutorialView() =>
        this.With(
            new Node("Entrance")
                .PopsIn(0.1f)
                .With(Kit.Icon("tutorial_arrow", ArrowSize).Pivoted(Head).Pulsing(0.1f, 0.9f))
        );

    public override void Invalidate()
    {
        if (BaseModel is ArrowNotificationTutorialModel model)
        {
            var position = model.NormalizedScreenPosition * Screen.Size;
            this.Anchored(Anchor.BottomLeft, position.X, position.Y).Rotated(model.Rotation);
            Node.Scale = new(1, model.Flip ? -1 : 1);
        }
        base.Invalidate();
    }
}

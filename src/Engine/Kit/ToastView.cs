/*
 * Shows a message in a pill on a canvas of its own, counts its age in real time and destroys its
 * node after 3.2 seconds.
 */
namespace Halvyn.Engine;

/// <summary>A message that rises near the bottom of the screen, fades and removes itself. The pointer passes through.</summary>
public sealed class ToastView : Component
{
    private const float ShowTime = 3.2f;
    private const float FadeTime = 0.3f;
    private const float WidestText = 840;

    private float _age;

    internal ToastView(string message)
    {
        Message = message;
        var text = new Label(message, TextStyles.LightBody) { IsRich = false };
        // Only text wider than the limit is wrapped, so a short message keeps a narrow pill.
        if (text.TextSize.X > WidestText)
            text.Fitted(LabelFit.Height).Sized(WidestText, 0);

        var pill = new Box(Palette.Navy.Darker(0.3f).WithAlpha(0.95f), 52)
        {
            OutlineWidth = 3,
            OutlineColor = Color.White.WithAlpha(0.3f),
        };
        this.Having(new Canvas(CanvasOrder.System + 200))
            .Stretched()
            .With(
                pill.Having(new Row { Padding = new(48, 28) }).Docked(Anchor.Bottom, 0, 240).With(text).SlidesIn(0, -60)
            );
    }

    public string Message { get; }

    protected override void OnUpdate()
    {
        _age += Clock.RealDelta;
        // Stays at 1 until the last 0.3 seconds; at an age of 3.05 it is 0.5. The entrance fades
        // the pill, not this node, so the two don't overwrite each other.
        Node.Alpha = Math.Min(1, (ShowTime - _age) / FadeTime);
        if (_age >= ShowTime)
            Node.Destroy();
    }
}

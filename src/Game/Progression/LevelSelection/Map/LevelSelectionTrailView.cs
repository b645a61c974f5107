/*
 * Lays dots along a straight or bowed line and lights copies of them through a small state
 * machine. Invalidate places the node from its model and has LayDots fill _path; SetTrailOn then
 * takes the machine from off to idle, either at once or through the lighting tween. Light copies
 * points out of _path, so the dots have to be laid before lighting can show anything.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>A dotted path along its own y axis, which lights up dot by dot when the area at its end is open.</summary>
public sealed class LevelSelectionTrailView : BaseUIView
{
    public const string StraightTemplate = "Prefab_Level_Selection_Map_Trail_Straight";
    public const string CurveTemplate = "Prefab_Level_Selection_Map_Trail_Curve";

    private const float Length = 360;
    private const float DotSpacing = 32;
    private const float LightTime = 1.2f;

    private readonly float _bulge;
    private readonly Node _dots = new("Dots");
    private readonly Polyline _path = new Polyline(15) { DotSpacing = Length }.Tinted(Palette.Navy.WithAlpha(0.7f));
    private readonly Polyline _lit = new(21) { DotSpacing = Length };
    private readonly Animator _trailAnimator = new();

    private LevelSelectionTrailView(float bulge)
    {
        _bulge = bulge;
        this.Having(_trailAnimator).With(_dots.With(_path, _lit));
        _trailAnimator.State("off").OnEnter(() => Light(0)).When("on", true, "on").When("idle", true, "idle");
        _trailAnimator.State("on", () => this.TweenValue(0, 1, LightTime, Light).Eased(Ease.InOutQuad)).Then("idle");
        _trailAnimator.State("idle").OnEnter(() => Light(1));
    }

    [Template(StraightTemplate)]
    private static LevelSelectionTrailView Straight() => new(bulge: 0);

    [Template(CurveTemplate)]
    private static LevelSelectionTrailView Curve() => new(bulge: 38);

    public void Init(LevelSelectionTrailModel model) => BaseModel = model;

    /// <summary>
    /// A trail marked IsAnimated goes straight to idle, fully lit. Otherwise, or without a trail
    /// model, the dots light up over 1.2 seconds.
    /// </summary>
    public void SetTrailOn() =>
        _trailAnimator.SetBool(BaseModel is LevelSelectionTrailModel { IsAnimated: true } ? "idle" : "on", true);

    public override void Invalidate()
    {
        if (BaseModel is LevelSelectionTrailModel trail)
        {
            (Node.Position, Node.Rotation, Node.Scale) = (trail.Position, trail.ZRotation, new(1, trail.YScale));
            LayDots(trail.YScale);
        }
        base.Invalidate();
    }

    /// <summary>A stretched piece gets more dots, and they stay round.</summary>
    private void LayDots(float stretch)
    {
        var length = Length * stretch;
        // Stretch 1 gives 360 / 32, cut to 11 gaps and so 12 dots; stretch 2 gives 22 and 23. Abs
        // keeps the count positive for a negative stretch, and Max prevents a division by zero
        // below.
        var gaps = Math.Max(1, (int)Math.Abs(length / DotSpacing));
        _dots.Scale = new(1, stretch == 0 ? 0 : 1 / stretch);
        _path.SetPoints(Enumerable.Range(0, gaps + 1).Select(dot => PointAt((float)dot / gaps)));

        Vector2 PointAt(float t) => new(_bulge * MathF.Sin(t * MathF.PI), length * (t - 0.5f));
    }

    private void Light(float fraction)
    {
        _lit.Points.Clear();
        // The count rounds up: with 12 points, 0.5 lights 6 and 0.01 lights 1, while 0 lights
        // none.
        for (var i = 0; i < _path.Points.Count * fraction; i++)
            _lit.Points.Add(_path.Points[i]);
    }
}

/*
 * Shows a frame rate that is refreshed about twice a second, beside a version text set from
 * outside. OnUpdate gathers the rate of each frame until the interval runs out, then writes the
 * average and starts over.
 */
namespace Halvyn.Framework.Debug;

/// <summary>The frame rate and the build's version, along the bottom of the screen.</summary>
[Template(DebugFactory.Folder + nameof(DebugProfiler))]
public sealed class DebugProfiler : Component
{
    private const float UpdateInterval = 0.5f;

    private readonly Label _fpsText = Kit.Text("FPS : -", TextStyles.Tag);
    private readonly Label _versionText = Kit.Text("", TextStyles.Tag);
    private float _timeLeft = UpdateInterval;
    private float _rateSum;
    private int _frames;

    public DebugProfiler() =>
        this.Having(new Box(Palette.Navy.WithAlpha(0.6f), Box.Round))
            .Having(new Row(28) { Padding = new(22, 2) })
            .Docked(Anchor.BottomLeft, 8, 8)
            .With(_fpsText, _versionText);

    public void SetVersion(string version) => _versionText.Text = version;

    protected override void OnUpdate()
    {
        // A delta of zero would make the rate below infinite and spoil the whole average.
        if (Clock.RealDelta <= 0)
            return;

        _timeLeft -= Clock.RealDelta;
        _rateSum += 1 / Clock.RealDelta;
        _frames++;
        if (_timeLeft > 0)
            return;

        // This averages the rates, not frames over time: frames of 0.1 and 0.5 seconds give (10 +
        // 2) / 2 = 6.00.
        _fpsText.Text = $"FPS : {_rateSum / _frames:#.00}";
        (_timeLeft, _rateSum, _frames) = (UpdateInterval, 0, 0);
    }
}

/*
 * A panel row that maps a slider's position to a value range and shows the number in its caption.
 */
namespace Halvyn.Framework.Debug;

[Template(DebugFactory.Folder + nameof(DebugSlider))]
public sealed class DebugSlider : DebugUI
{
    private readonly Slider _slider = Kit.Slider(EditorWidth);
    private Func<float>? _valueGetter;
    private float? _currentValue;
    private float _startValue;
    private float _rangeValue;

    public DebugSlider() => LayOutBeside(_slider);

    public void Init(Func<float> valueGetter, Action<float> valueSetter, float minValue, float maxValue)
    {
        (_valueGetter, _startValue, _rangeValue) = (valueGetter, minValue, maxValue - minValue);
        // With a range of 10 to 30, position 0.25 sets 10 + 0.25 * 20 = 15; Refresh does the
        // reverse.
        _slider.Changed += position => valueSetter(_startValue + position * _rangeValue);
    }

    protected override void Refresh()
    {
        if (_valueGetter?.Invoke() is not { } value)
            return;

        // A range of zero width would divide by zero, so the slider is left alone.
        if (_rangeValue != 0)
            _slider.SetSilently((value - _startValue) / _rangeValue);
        if (value != _currentValue)
            CaptionText.Text = $"[{Caption}] : {value:0.##}";
        _currentValue = value;
    }
}

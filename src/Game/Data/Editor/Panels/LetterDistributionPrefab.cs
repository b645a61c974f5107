/*
 * One of a pair of sliders that set the range of word lengths. Each change is shown as a number
 * and reported with a flag that says which end it is; the owner then calls CheckSlider on the
 * other one, so that the two do not cross.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>A slider for the shortest or the longest word that the builder may pick.</summary>
public sealed class LetterDistributionPrefab : Component
{
    public const int Shortest = 3;
    public const int Longest = 8;

    private readonly Label titleText = Kit.Text("", TextStyles.Strong).Sized(300, 88).Aligned(Anchor.Left);
    private readonly Label valueText = Kit.Text("", TextStyles.Heading).Sized(80, 88);
    private readonly Slider _slider;
    private bool _isMax;
    private Action<bool, int>? _onValUpdate;

    public LetterDistributionPrefab()
    {
        _slider = Kit.Slider(660, Report);
        // With whole steps, the casts to int in Report lose nothing.
        _slider.WholeNumbers = true;
        this.Having(new Row(EditorKit.Gap)).With(titleText, _slider, valueText);
    }

    public static LetterDistributionPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<LetterDistributionPrefab>(PrefabType.LetterDistribution, parent);

    public void Init(bool isMax, Action<bool, int> onValUpdate)
    {
        // Set before the callback is stored, so a report raised by the new range would reach
        // nobody on the first call.
        _slider.SetRange(Shortest, Longest);
        (_isMax, _onValUpdate) = (isMax, onValUpdate);
        Node.Name = titleText.Text = isMax ? "Max Letter" : "Min Letter";
    }

    /// <summary>Gives way to the other slider, which now stands at <paramref name="reference"/>.</summary>
    public void CheckSlider(int reference)
    {
        // Equal values may stand. With the longest at 4 and the shortest moved to 6, the longest
        // goes to 7, one past it; the shortest then already lies below, so a report back moves
        // nothing more.
        if (_isMax && _slider.Value < reference)
            _slider.Value = reference + 1;
        else if (!_isMax && _slider.Value > reference)
            _slider.Value = reference - 1;
    }

    private void Report(float value)
    {
        valueText.Text = $"{(int)value}";
        _onValUpdate?.Invoke(_isMax, (int)value);
    }
}

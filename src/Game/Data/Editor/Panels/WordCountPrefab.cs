/*
 * Keeps a count that its two buttons step by one, with Add as the one place that changes and draws
 * it. Init has to come first, since the maximum is 0 until then.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

/// <summary>A number between 0 and a maximum, stepped by two buttons.</summary>
public sealed class WordCountPrefab : Component
{
    private readonly Label _valueField = Kit.Text("", TextStyles.Heading).Sized(140, 88);
    private int _maxVal;

    public WordCountPrefab() =>
        this.Having(new Row(EditorKit.Gap) { Alignment = Anchor.Left })
            .Sized(EditorKit.DialogContentWidth, 0)
            .With(
                Kit.Text(EditorKit.Text("WordCount"), TextStyles.Strong).Sized(300, 88).Aligned(Anchor.Left),
                Kit.RoundButton("minus_icon", onClick: () => Add(-1), size: 84).Named("Fewer"),
                _valueField,
                Kit.RoundButton("plus_icon", onClick: () => Add(1), size: 84).Named("More")
            );

    public int Value { get; private set; }

    public static WordCountPrefab Create(IElement parent) =>
        LevelEditorPrefabConfig.GetRequiredClone<WordCountPrefab>(PrefabType.WordCount, parent);

    public void Init(int max)
    {
        _maxVal = max;
        // Adding nothing fits the present count to the new maximum and draws it: 12 with a maximum
        // of 8 becomes 8.
        Add(0);
    }

    private void Add(int step)
    {
        // Math.Clamp throws when the maximum is below 0.
        Value = Math.Clamp(Value + step, 0, _maxVal);
        _valueField.Text = $"{Value}";
    }
}

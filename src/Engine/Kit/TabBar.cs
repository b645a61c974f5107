/*
 * Keeps the selection as an index and lets the look catch up with it. A click or other code sets
 * Selected, which clamps the index and raises Changed; OnLayout then eases the pill towards it and
 * recolours the captions by their distance from the pill. Pill and buttons share one inset node
 * and are anchored by fractions of its width, so they line up at any size.
 */
namespace Halvyn.Engine;

/// <summary>Equal tabs on a navy track, with a raised pill that slides to the selected one.</summary>
public sealed class TabBar : Component
{
    private const float Inset = 10;
    private const float SlideRate = 18;

    private static readonly TextStyle CaptionStyle = TextStyles.Tag with { Size = 42 };

    private readonly Box _pill = new(Palette.Sun, Box.Round) { Lip = 7, Gloss = 0.25f };
    private readonly Label[] _captions;
    private int _selected;
    /// <summary>
    /// Where the pill is drawn, in tab indices, fractional while it slides. Null makes the next
    /// layout start at the selected tab, without a slide.
    /// </summary>
    private float? _shown;

    internal TabBar(IEnumerable<Label> captions)
    {
        _captions = [.. captions];
        Buttons = [.. _captions.Select(MakeTab)];
        this.With(
            new Box(Palette.Navy.WithAlpha(0.85f), Box.Round).Stretched(),
            new Node("Tabs").Stretched(Inset).With(_pill).With(Buttons)
        );
    }

    /// <summary>Raised for every new value, whether the player or code set it.</summary>
    public event Action<int>? Changed;

    /// <summary>One per tab. Each selects its tab before calling listeners added later.</summary>
    public IReadOnlyList<Button> Buttons { get; }

    public int Selected
    {
        get => _selected;
        set
        {
            var previous = _selected;
            SetSilently(value);
            if (_selected != previous)
                Changed?.Invoke(_selected);
        }
    }

    /// <summary>
    /// With no tabs the upper bound would be -1, below the lower one, and Clamp would throw; Max
    /// keeps it at 0.
    /// </summary>
    public void SetSilently(int index) => _selected = Math.Clamp(index, 0, Math.Max(0, _captions.Length - 1));

    protected override void OnEnable() => _shown = null;

    protected override void OnLayout()
    {
        var shown = Smoothing.Approach(_shown ?? _selected, _selected, SlideRate);
        _shown = shown;
        Span(_pill, shown);
        for (var i = 0; i < _captions.Length; i++)
            _captions[i].Color = Color.Lerp(Palette.Ink, Color.White, Math.Min(1, Math.Abs(shown - i)));
    }

    private Button MakeTab(Label caption, int index)
    {
        caption.Style = CaptionStyle;
        var face = new Node().With(caption.SingleLine().Stretched(20, 0, 20, 5));
        return Span(Kit.Pressable(face, () => Selected = index), index);
    }

    /// <summary>
    /// The slot may be fractional: with three tabs, 0.5 spans from 1/6 to 1/2 of the width.
    /// </summary>
    private T Span<T>(T element, float slot)
        where T : IElement
    {
        element.Node.AnchorMin = new(slot / _captions.Length, 0);
        element.Node.AnchorMax = new((slot + 1) / _captions.Length, 1);
        return element;
    }
}

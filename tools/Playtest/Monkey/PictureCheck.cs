using SkiaSharp;

namespace Halvyn.Playtest;

/// <summary>
/// Holds a picture kept from frame to frame to a whole redraw of it. A pixel drawn as a whole frame draws it, by steps
/// outside any other clip, must match exactly. Elsewhere only what smoothing and copying explain is excused, and only in
/// so many pixels: a stale picture a pixel off or a fade step behind fails, unless it is no larger than what smoothing
/// leaves there, such as a digit or two.
/// </summary>
internal static class PictureCheck
{
    /// <summary>
    /// Levels a channel by which a pixel copied or drawn inside another clip may differ. A layer copied in place of its
    /// steps blends what it holds once more, which over a whole confetti screen rounds tens of thousands of pixels by one
    /// or two.
    /// </summary>
    public const int Rounding = 2;

    /// <summary>
    /// Levels by which a pixel of a copied layer may differ: a copy blends a layer of half-seen steps once more, and
    /// random play met tens of thousands of such pixels off by up to 7 under a fading card. Further off, a copied pixel
    /// is held like a drawn one, since what lies flat rounds by no more, and only edges come out otherwise.
    /// </summary>
    public const int CopyRounding = 8;

    /// <summary>
    /// Pixels of copied layers that differ may be no more than one of this many: a band a fade step behind, where the
    /// colours either side of the fade are close, differs by as little as a copy rounds, but in more.
    /// </summary>
    public const int MostCopiedShare = 4;

    /// <summary>
    /// Levels by which an edge pixel of a copied layer may differ and still count as slight: random play met many a
    /// turned card's edge off by 17 to 24 where the card was copied.
    /// </summary>
    public const int CopiedEdgeLevels = 24;

    /// <summary>Levels a channel across a pixel's neighbourhood in the wanted picture for that pixel to lie on an edge.</summary>
    public const int EdgeContrast = 8;

    /// <summary>
    /// Skia cuts a curve to the clip's bounds before smoothing it, so where a repaint cuts a still curve inside another
    /// clip, or a layer holding one is copied, its edge comes out otherwise, but still between the colours on either
    /// side of it: within those of the wanted pixels around, give or take this.
    /// </summary>
    public const int EdgeSlack = 8;

    /// <summary>
    /// Edge pixels that may differ by more than <see cref="SlightLevels"/>, for each 540 pixels of the picture's width:
    /// random play met up to 49 at 540×960, and at 1080×1920 424 along a card turned by 2°, whose smoothed steps a
    /// repaint that cuts it moves along its edge; a label a pixel off leaves over 300.
    /// </summary>
    public const int MostFarEdges = 240;

    /// <summary>
    /// Edge pixels that differ by no more than <see cref="SlightLevels"/>, for each 540 pixels of the picture's width:
    /// random play met up to 232 at 540×960, and a faint pattern a pixel off leaves tens of thousands.
    /// </summary>
    public const int MostSlightEdges = 1024;

    public const int SlightLevels = 16;

    /// <summary>
    /// Pixels that neither excuse explains, differing by no more than <see cref="SlightLevels"/>: a soft shadow that a
    /// repaint cuts. A band a fade step behind leaves a whole area.
    /// </summary>
    public const int MostSlightOdd = 16;

    /// <summary>
    /// Pixels that neither excuse explains, by more than <see cref="SlightLevels"/>: a curve's edge smoothed otherwise
    /// beyond the colours around it, as random play met at up to 5 pixels in one picture, at the round end of a tag
    /// inside a scrolled list's clip. A bar 2 px short leaves 10.
    /// </summary>
    public const int MostFarOdd = 6;

    /// <summary>
    /// Of those, pixels that differ by more than this: random play met up to 65 levels, and a white icon's edge on red
    /// once as much as the colours on either side of it, at a single pixel. A changed digit leaves several far beyond.
    /// </summary>
    public const int OddSlack = 96;

    public const int MostWildOdd = 1;

    /// <param name="painted">How each pixel was last painted; empty if all were drawn.</param>
    public static Verdict Compare(
        ReadOnlySpan<uint> wanted,
        ReadOnlySpan<uint> shown,
        int width,
        ReadOnlySpan<Painted> painted = default
    )
    {
        var verdict = new Verdict(width, wanted.Length);
        if (wanted.SequenceEqual(shown))
            return verdict;
        var height = wanted.Length / width;
        for (var i = 0; i < wanted.Length; i++)
        {
            var levels = Levels(wanted[i], shown[i]);
            if (levels == 0)
                continue;
            var (x, y) = (i % width, i / width);
            var how = painted.IsEmpty ? Painted.Drawn : painted[i];
            verdict.Note(how, levels);
            if (how == Painted.Drawn)
            {
                verdict.Mark(x, y, levels);
                continue;
            }
            if (levels <= Rounding)
                continue;
            var isCopied = how == Painted.Copied;
            var kind =
                isCopied && levels <= CopyRounding ? Excuse.Copied
                : IsOnEdge(wanted, shown[i], x, y, width, height) ? (isCopied ? Excuse.CopiedEdge : Excuse.Edge)
                : Excuse.None;
            verdict.Add(x, y, levels, kind);
        }
        return verdict;
    }

    /// <summary>Whether the wanted picture has an edge at the pixel, and the shown pixel lies within its colours.</summary>
    private static bool IsOnEdge(ReadOnlySpan<uint> wanted, uint shown, int x, int y, int width, int height)
    {
        var isEdge = false;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (least, most) = (int.MaxValue, int.MinValue);
            for (var around = Math.Max(0, y - 1); around <= Math.Min(height - 1, y + 1); around++)
            for (var along = Math.Max(0, x - 1); along <= Math.Min(width - 1, x + 1); along++)
            {
                var value = Channel(wanted[around * width + along], shift);
                (least, most) = (Math.Min(least, value), Math.Max(most, value));
            }
            var channel = Channel(shown, shift);
            if (channel < least - EdgeSlack || channel > most + EdgeSlack)
                return false;
            isEdge |= most - least >= EdgeContrast;
        }
        return isEdge;
    }

    /// <summary>The most by which a channel differs.</summary>
    public static int Levels(uint first, uint second)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
            most = Math.Max(most, Math.Abs(Channel(first, shift) - Channel(second, shift)));
        return most;
    }

    private static int Channel(uint pixel, int shift) => (int)(pixel >> shift & 0xFF);

    internal enum Excuse
    {
        None,
        Copied,
        Edge,
        CopiedEdge,
    }

    public sealed class Verdict(int width, int pixels)
    {
        private readonly int[] _worst = new int[3];

        /// <summary>Pixels drawn in place, as a whole frame draws them, that differ at all.</summary>
        public int Drawn { get; private set; }

        /// <summary>Pixels that differ within a copied layer.</summary>
        public int Copied { get; private set; }

        public int Edges { get; private set; }

        /// <summary>
        /// Of the edge pixels, those that differ by more than <see cref="SlightLevels"/>, or in a copied layer by more
        /// than <see cref="CopiedEdgeLevels"/>.
        /// </summary>
        public int FarEdges { get; private set; }

        /// <summary>Pixels that neither excuse explains.</summary>
        public int Odd { get; private set; }

        /// <summary>Of the odd pixels, those that differ by more than <see cref="SlightLevels"/>.</summary>
        public int FarOdd { get; private set; }

        /// <summary>Of the odd pixels, those that differ by more than <see cref="OddSlack"/>.</summary>
        public int WildOdd { get; private set; }

        /// <summary>The most by which a pixel differs.</summary>
        public int Worst { get; private set; }

        /// <summary>Holds every pixel drawn as a whole frame draws it that differs, and every other one that differs by more than rounding.</summary>
        public SKRectI Area { get; private set; } = SKRectI.Empty;

        public bool IsStale =>
            Drawn > 0
            || Copied * MostCopiedShare > pixels
            || FarEdges * 540 > MostFarEdges * width
            || (Edges - FarEdges) * 540 > MostSlightEdges * width
            || Odd - FarOdd > MostSlightOdd
            || FarOdd > MostFarOdd
            || WildOdd > MostWildOdd;

        public override string ToString() =>
            $"{Drawn} drawn as a whole frame draws them (by up to {WorstOf(Painted.Drawn)} levels), "
            + $"{Odd} pixels unexplained ({FarOdd} by over {SlightLevels} levels, {WildOdd} by over {OddSlack}), "
            + $"{Edges} on edges ({FarEdges} far off), {Copied} in copied layers, by up to {Worst} levels";

        /// <summary>The most by which a pixel painted so differs.</summary>
        public int WorstOf(Painted how) => _worst[(int)how];

        internal void Note(Painted how, int levels)
        {
            _worst[(int)how] = Math.Max(_worst[(int)how], levels);
            Drawn += how == Painted.Drawn ? 1 : 0;
        }

        internal void Add(int x, int y, int levels, Excuse excuse)
        {
            var isFar = levels > SlightLevels;
            (Copied, Edges, Odd) = excuse switch
            {
                Excuse.Copied => (Copied + 1, Edges, Odd),
                Excuse.Edge or Excuse.CopiedEdge => (Copied, Edges + 1, Odd),
                _ => (Copied, Edges, Odd + 1),
            };
            FarEdges +=
                excuse == Excuse.Edge && isFar || excuse == Excuse.CopiedEdge && levels > CopiedEdgeLevels ? 1 : 0;
            FarOdd += excuse == Excuse.None && isFar ? 1 : 0;
            WildOdd += excuse == Excuse.None && levels > OddSlack ? 1 : 0;
            Mark(x, y, levels);
        }

        internal void Mark(int x, int y, int levels)
        {
            Worst = Math.Max(Worst, levels);
            var pixel = SKRectI.Create(x, y, 1, 1);
            Area = Area.IsEmpty ? pixel : SKRectI.Union(Area, pixel);
        }
    }
}

namespace Halvyn.Casual.KWX.LevelEditor.Builder;

/// <summary>What the builder draws first when it places a word.</summary>
public enum AlgorithmMode
{
    /// <summary>A place, and then a word that fits it.</summary>
    WordFromLayout = 0,

    /// <summary>A word, and then a place that it fits.</summary>
    LayoutFromWord = 1,
}

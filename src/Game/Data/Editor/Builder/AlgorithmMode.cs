namespace Halvyn.Casual.KWX.LevelEditor.Builder;

/// <summary>The choices of the editor's creation panel. Both place words the same way.</summary>
public enum AlgorithmMode
{
    WordFromLayout = 0,
    LayoutFromWord = 1,
}

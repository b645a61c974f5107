namespace Halvyn.Casual.KWX.Tutorial.LevelSelect;

/// <summary>One lesson on the map.</summary>
public interface IFeatureLevelSelectTutorial
{
    IEnumerable<Wait> Start();
}

namespace Halvyn.Casual.KWX.Tutorial.LevelSelect;

/// <summary>One lesson on the map.</summary>
public interface IFeatureLevelSelectTutorial
{
    void OnInit();

    IEnumerable<Wait> Start();
}

namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>One lesson of the gameplay course. It may be started more than once.</summary>
public interface IFeatureGameplayTutorial
{
    /// <summary>Starts following the level, which may be long before the lesson's turn.</summary>
    void OnInit();

    IEnumerable<Wait> Start();

    /// <summary>Abandons a lesson that is under way, leaving none of its hooks behind.</summary>
    void Stop();

    void OnFinish();
}

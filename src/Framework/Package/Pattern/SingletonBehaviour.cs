namespace Halvyn.Framework.Pattern;

/// <summary>A component of which there is one: the one already on the stage, or else a new one on a node of its own.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;
            if (Stage.Current.Find<T>() is { } found)
                return _instance = found;

            // Stored before the node is attached, since waking may ask for the instance.
            _instance = new T().Named($"{typeof(T).FullName}");
            _instance.Node.Persist();
            return _instance;
        }
    }
}

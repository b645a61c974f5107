using System.Threading;

namespace Halvyn.Framework.Pattern;

/// <summary>
/// A component with one instance, made on first use. One that already stands in a scene goes with that scene; one that
/// had to be created outlives them all.
/// </summary>
public abstract class PersistentSingletonBehaviour<T> : SingletonBehaviour<T>
    where T : PersistentSingletonBehaviour<T>, new()
{
    private static readonly Lock padlock = new();

    public static new T Instance
    {
        get
        {
            lock (padlock)
                return SingletonBehaviour<T>.Instance;
        }
    }
}

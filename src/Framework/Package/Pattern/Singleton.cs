namespace Halvyn.Framework.Pattern;

/// <summary>A plain object of which there is one, created on first access.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}

namespace Halvyn.Framework.Core;

/// <summary>Base of every package's manager: one instance, created on first access but not initialised by it.</summary>
public abstract class BaseManager<T>
    where T : BaseManager<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();

    public void Log(PackageType package, string message) => QDX.Log(package, message);

    public void LogWarning(PackageType package, string message) => QDX.LogWarning(package, message);

    public void LogError(PackageType package, string message) => QDX.LogError(package, message);
}

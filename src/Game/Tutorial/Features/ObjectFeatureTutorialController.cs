using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>
/// The objects that one feature works on, by id. Nothing is removed; a newer object replaces an older.
/// </summary>
public abstract class ObjectFeatureTutorialController<T> : BaseController, IObjectFeatureTutorialController
    where T : class
{
    private readonly Dictionary<string, T?> _objects = [];

    public void RegisterTutorialObjectHandler(string value, object? obj, string oldValue)
    {
        if (oldValue != "" && oldValue != value)
            _objects.Remove(oldValue);
        _objects[value] = obj as T;
    }

    public T? GetObject(string key) => _objects.GetValueOrDefault(key);

    public string[] GetValues(Func<string, bool> predicate) => [.. _objects.Keys.Where(predicate)];

    public T[] GetObjects(Func<string, bool> predicate) => [.. GetValues(predicate).Select(GetObject).OfType<T>()];
}

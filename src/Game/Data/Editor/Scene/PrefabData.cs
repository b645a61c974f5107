/*
 * Pairs a template, named after its type and built around a factory for T, with that type.
 */
namespace Halvyn.Casual.KWX.LevelEditor.Prefab;

public sealed record PrefabData(Template prefabObject, PrefabType prefabType)
{
    public static PrefabData Of<T>(PrefabType type)
        where T : Component, new() => new(new Template(type.ToString(), () => new T()), type);
}

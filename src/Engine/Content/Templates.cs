/*
 * Maps names to recipes in one table shared by the whole process, which scenes and clones look up.
 * An assembly scan fills it through the same by-name registration that code can call directly, so
 * names must be unique across both. Scanning builds no nodes; a recipe runs when its template is
 * cloned.
 */
using System.Reflection;

namespace Halvyn.Engine;

/// <summary>Every template and scene, by name.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<string, Template> ByName = [];
    private static readonly HashSet<Assembly> Scanned = [];

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    public static Template? Find(string name) => ByName.GetValueOrDefault(name);

    public static void Register(string name, Func<IElement> build)
    {
        if (!ByName.TryAdd(name, new Template(name, build)))
            throw new InvalidOperationException($"Two templates are named \"{name}\".");
    }

    /// <summary>Registers everything marked with <see cref="TemplateAttribute"/>, once per assembly.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Scanned.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes())
        {
            // The constructor runs per clone, so an unsuitable class fails there, not here.
            foreach (var mark in type.GetCustomAttributes<TemplateAttribute>())
                Register(mark.Name, () => Construct(type));
            foreach (var method in type.GetMethods(StaticMethods))
            {
                // Binding the delegate now makes a method with parameters or an unsuitable return
                // type throw during registration.
                foreach (var mark in method.GetCustomAttributes<TemplateAttribute>())
                    Register(mark.Name, method.CreateDelegate<Func<IElement>>());
            }
        }
    }

    private static IElement Construct(Type type)
    {
        // Without DoNotWrapExceptions, a throwing constructor would surface as
        // TargetInvocationException, hiding the real error from the log.
        const BindingFlags Constructor =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        return (IElement)Activator.CreateInstance(type, Constructor, null, null, null)!;
    }
}

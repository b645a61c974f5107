using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Halvyn.Support;

/// <summary>Runs code against a fresh copy of every static field of the product, as a new process would.</summary>
public static class Isolated
{
    private const BindingFlags Fields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The lambda works on copies of what it captures. That may be anything of the standard library's and plain objects
    /// of ours, but no collection of ours. The result must be of the standard library's types.
    /// </summary>
    public static void Run(Action body) => ((Action)Rebind(body, new FreshContext()))();

    /// <inheritdoc cref="Run(Action)"/>
    public static T Run<T>(Func<T> body) => ((Func<T>)Rebind(body, new FreshContext()))();

    private static Delegate Rebind(Delegate body, FreshContext context)
    {
        var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        var method = (MethodInfo)module.ResolveMethod(body.Method.MetadataToken)!;
        return method.CreateDelegate(context.Counterpart(body.GetType()), Carry(body.Target, context));
    }

    /// <summary>Rebuilds a closure, and what it holds of ours, from the fresh context's types.</summary>
    private static object? Carry(object? value, FreshContext context)
    {
        if (value is Delegate callback && IsOurs(callback.Method.Module.Assembly.GetName()))
            return Rebind(callback, context);
        if (value == null || !IsOurs(value.GetType().Assembly.GetName()))
            return value;

        var type = context.Counterpart(value.GetType());
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));

        var copy = RuntimeHelpers.GetUninitializedObject(type);
        for (
            Type? from = value.GetType(), to = type;
            from != null && to != null;
            (from, to) = (from.BaseType, to.BaseType)
        )
        {
            // The compiler caches a closure's own lambdas in it, under these names; copying them would never end.
            foreach (var field in from.GetFields(Fields).Where(field => !field.Name.StartsWith("<>9")))
                to.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value), context));
        }
        return copy;
    }

    private static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Halvyn.", StringComparison.Ordinal) == true;

    private sealed class FreshContext : AssemblyLoadContext
    {
        public Type Counterpart(Type type) =>
            Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, typeResolver: null, throwOnError: true)!;

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}

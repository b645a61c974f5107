using System.Reflection;
using System.Runtime.Loader;

namespace Halvyn.Support;

/// <summary>Runs code against a fresh copy of every static field of the product, as a new process would.</summary>
public static class Isolated
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The lambda may capture numbers, texts, enums and other types of the standard library, but none of ours.</summary>
    public static void Run(Action body) => Invoke(body);

    public static T Run<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var context = new FreshContext();
        var module = context.LoadFromAssemblyName(body.Method.Module.Assembly.GetName()).ManifestModule;
        var method = module.ResolveMethod(body.Method.MetadataToken)!;
        return method.Invoke(Carry(body.Target, context), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>Rebuilds a closure, and the closures and enums it holds, from the fresh context's types.</summary>
    private static object? Carry(object? value, FreshContext context)
    {
        if (value == null || !IsOurs(value.GetType().Assembly.GetName()))
            return value;

        var source = value.GetType();
        var type = context
            .LoadFromAssemblyName(source.Assembly.GetName())
            .GetType(source.FullName!, throwOnError: true)!;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));

        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (
            var field in source
                .GetFields(Fields)
                .Where(field => !typeof(Delegate).IsAssignableFrom(field.FieldType) || !field.Name.StartsWith("<>9"))
        )
            type.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value), context));
        return copy;
    }

    private static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Halvyn.", StringComparison.Ordinal) == true;

    private sealed class FreshContext : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}

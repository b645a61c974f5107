namespace Halvyn.Engine;

/// <summary>A named recipe for a branch of nodes. Cloning runs the recipe again.</summary>
public sealed class Template(string name, Func<IElement> build)
{
    public string Name { get; } = name;

    /// <summary>A fresh copy. Without a parent it stays off the stage, and asleep, until it is given one.</summary>
    public Node Clone(IElement? parent = null)
    {
        var node = build().Named(Name).Node;
        node.SetParent(parent);
        return node;
    }
}

/// <summary>
/// Registers a template or a scene under a name: a component with a parameterless constructor, or a static method
/// that returns an element.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

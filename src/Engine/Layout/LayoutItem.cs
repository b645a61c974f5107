namespace Halvyn.Engine;

/// <summary>Tells the parent's layout to treat this child specially.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The child keeps its own place and takes no room.</summary>
    public bool IsIgnored { get; set; }

    /// <summary>The child's share of the room left over along a row or column of fixed length.</summary>
    public float Flex { get; set; }
}

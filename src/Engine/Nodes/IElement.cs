namespace Halvyn.Engine;

/// <summary>A node, or a component standing for its node. Builders and tweens accept either.</summary>
public interface IElement
{
    Node Node { get; }
}

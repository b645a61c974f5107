namespace Halvyn.Framework.Core;

/// <summary>Development shows the developer panel and writes the framework's log; Release does neither.</summary>
public enum BuildMode
{
    Development = 0,
    Release = 1,
}

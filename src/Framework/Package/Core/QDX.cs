namespace Halvyn.Framework.Core;

/// <summary>
/// The framework's service locator. Reading a property creates its manager but never initialises it.
/// Each package adds its property in a <c>QDX.&lt;Package&gt;.cs</c> of its own folder.
/// </summary>
public static partial class QDX
{
    /// <summary>Does nothing: there is no central start-up, each caller initialises the managers it needs.</summary>
    public static void Init() { }
}

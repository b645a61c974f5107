using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Core.Example;

/// <summary>An example that shows a package at work through a tab of the developer panel.</summary>
public abstract class PackageExample(string tabName) : Component
{
    public string TabName => tabName;

    protected static DebugManager Panel => QDX.Debug;

    /// <summary>A button that only acts the first time, for a set-up that adds entries or subscribes.</summary>
    protected void AddSetUpButton(string caption, Action setUp)
    {
        var isDone = false;
        Panel.AddButton(
            caption,
            TabName,
            () =>
            {
                if (isDone)
                    return;
                isDone = true;
                setUp();
            }
        );
    }
}

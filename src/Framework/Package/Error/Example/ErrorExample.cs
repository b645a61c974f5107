using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Error.Example;

/// <summary>An exception is only logged until the package is initialised; after that it also brings the pop-up.</summary>
public sealed class ErrorExample() : PackageExample("Example/Error")
{
    protected override void OnStart()
    {
        Panel.AddButton("Init Error", TabName, QDX.Error.Init);
        Panel.AddButton(
            "Trigger Error",
            TabName,
            () => throw new NullReferenceException("Triggered from the example.")
        );
    }
}

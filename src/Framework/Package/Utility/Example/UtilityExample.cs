/*
 * Adds a button to the example panel that opens the game's store page.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Framework.Utility.Example;

public sealed class UtilityExample() : PackageExample("Example/Utility")
{
    protected override void OnStart() => Panel.AddButton("Visit Store", TabName, QDX.Utility.VisitAppStore);
}

/*
 * Checks that a saved file in the data folder's Database folder takes precedence over a shipped
 * table of the same name, and that names leading out of that folder are refused.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Tests;

public sealed class DatabaseManagerTests
{
    [Fact]
    public void AFileInTheDataFolderHidesTheShippedTable() =>
        Fresh.Run(test =>
        {
            Assert.NotEmpty(QDX.Database.LoadArray<object>("Map") ?? []);
            Assert.Null(QDX.Database.LoadArray<object>("NoSuchTable"));

            QDX.Database.Save("Map", new[] { 7 });
            Assert.Equal([7], QDX.Database.LoadArray<int>("Map") ?? []);
            // Save does not create a missing subfolder.
            Assert.Throws<DirectoryNotFoundException>(() => QDX.Database.Save("NoSuchFolder/Map", 7));

            // An empty file still counts as present, so the load gives null instead of falling
            // back to the shipped table.
            File.WriteAllText(Path.Combine(test.Stage.Host.DataFolder, "Database", "Map.json"), "");
            Assert.Null(QDX.Database.LoadArray<int>("Map"));
        });

    [Fact]
    public void NamesCannotLeaveTheDatabaseFolder() =>
        Fresh.Run(test =>
        {
            var outside = Path.Combine(test.Stage.Host.DataFolder, "secret");
            File.WriteAllText(outside + ".json", "[1]");

            // From Database, Level/../../secret climbs to the data folder, where secret.json does
            // exist, so null means the name was refused.
            foreach (var name in new[] { "../secret", "Level/../../secret", outside })
            {
                Assert.Null(QDX.Database.LoadArray<int>(name));
                Assert.Throws<ArgumentException>(() => QDX.Database.Save(name, 2));
            }
        });
}

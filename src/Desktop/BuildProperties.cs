/*
 * Reads back the edition and build mode that were stored in the assembly's metadata attributes,
 * giving the defaults that the command line then changes.
 */
using System.Reflection;
using Halvyn.Casual.KWX;
using Halvyn.Framework.Core;

namespace Halvyn.Desktop;

/// <summary>What the project file was told when this executable was built.</summary>
internal static class BuildProperties
{
    public static LaunchOptions Launch =>
        new()
        {
            Edition = Read("Edition").ToLowerInvariant(),
            BuildMode = Enum.Parse<BuildMode>(Read("BuildMode"), ignoreCase: true),
        };

    /// <summary>
    /// A key that is missing or repeated makes Single throw; one without a value reads as empty,
    /// which Enum.Parse rejects.
    /// </summary>
    private static string Read(string key) =>
        typeof(BuildProperties)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == key)
            .Value
        ?? "";
}

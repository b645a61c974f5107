/*
 * Turns the argument array into an immutable record, starting from the build's defaults and
 * replacing it with a changed copy for each option. Parse takes options off a queue from the
 * front, and the helpers for values take the next entry off that same queue, so the loop sees only
 * what they leave. An unknown option, a missing value or a conflicting pair throws
 * StartupException, which the program shows before it ends.
 */
using Halvyn.Casual.KWX;
using Halvyn.Framework.Core.Example;

namespace Halvyn.Desktop;

internal sealed record CommandLine(LaunchOptions Launch)
{
    public const string Usage = """
        Options:
          --data-dir DIR   keep the save in DIR instead of the application data folder
          --offline        play as if there were no connection
          --software       draw in software, without OpenGL
          --opengl         draw with OpenGL, even where it runs on the processor
          --verbose        write the log's notes to stderr too, such as how the window draws
          --editor         open the level editor
          --example NAME   open one of the framework's examples
          --help           show this text
        """;

    /// <summary>
    /// Null when no folder was named, which lets DesktopHost choose the default. Otherwise a full
    /// path, resolved against the current directory during parsing.
    /// </summary>
    public string? DataFolder { get; private init; }

    /// <summary>Null to leave it to the window, which avoids OpenGL that runs on the processor.</summary>
    public DrawingPath? Drawing { get; private init; }
    public bool Verbose { get; private init; }
    public bool Help { get; private init; }

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(string[] arguments, LaunchOptions defaults)
    {
        var result = new CommandLine(defaults);
        var rest = new Queue<string>(arguments);
        // For "--data-dir saves --offline" the loop turns twice: the first turn takes both the
        // option and "saves", the second takes "--offline".
        while (rest.TryDequeue(out var option))
        {
            result = option switch
            {
                "--data-dir" => result with { DataFolder = Path.GetFullPath(TakeValue(option, rest)) },
                "--offline" => result with { Launch = result.Launch with { Offline = true } },
                "--software" => result.DrawingWith(DrawingPath.Software),
                "--opengl" => result.DrawingWith(DrawingPath.OpenGl),
                "--verbose" => result with { Verbose = true },
                "--editor" => result with { Launch = result.Launch with { Editor = true } },
                "--example" => result with { Launch = result.Launch with { Example = TakeExample(rest) } },
                "--help" or "-h" => result with { Help = true },
                _ => throw new StartupException($"Unknown option {option}; --help lists the options."),
            };
        }

        // Checked once the queue is empty, so the two options conflict in either order.
        return result.Launch is { Editor: true, Example: not null }
            ? throw new StartupException("--editor and --example cannot be used together.")
            : result;
    }

    /// <summary>
    /// Repeating the same option is harmless; only a different path from the one already asked for
    /// throws.
    /// </summary>
    private CommandLine DrawingWith(DrawingPath path) =>
        Drawing is { } asked && asked != path
            ? throw new StartupException("--software and --opengl cannot be used together.")
            : this with
            {
                Drawing = path,
            };

    private static string TakeExample(Queue<string> rest) =>
        rest.TryDequeue(out var name) && ExampleCatalogue.Has(name)
            ? name
            : throw new StartupException(
                $"--example needs one of these names: {string.Join(", ", ExampleCatalogue.Names)}."
            );

    /// <summary>
    /// Refusing a leading "--" makes "--data-dir --offline" report the missing value instead of
    /// naming a folder "--offline".
    /// </summary>
    private static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--")
            ? value
            : throw new StartupException($"{option} needs a value; --help lists the options.");
}

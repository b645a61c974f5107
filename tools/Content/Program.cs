/*
 * Runs one command of the content tool and turns its outcome into an exit code. The first argument
 * picks a row of Commands by exact name; the remaining ones, read against that row's usage text,
 * go to its Run. The code is 0 for success, 1 when Run returns false, and 2 for an unknown command
 * or a caught exception.
 */
using Halvyn.Content.Check;
using Halvyn.Content.Levels;
using Halvyn.Content.Sound;
using Newtonsoft.Json;

namespace Halvyn.Content;

internal static class Program
{
    /// <summary>
    /// The usage listing follows this order, and a new row here is enough to make a command both
    /// listed and runnable.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("check", "", "holds the shipped content to what the game relies on", ContentCheck.Run),
        new("levels", "[--seed N]", "rebuilds every shipped level", LevelCommands.RebuildAll),
        new(
            "build",
            "MAP/AREA --lengths 4,5,5 [--from N] [--to N] [--seed N] [--min-freq N] [--exclude MODE] [--force] [--skip-used-up]",
            "builds and saves bare grids, replacing levels of the same numbers",
            LevelCommands.Build
        ),
        new("calibrate", "[MAP[/AREA[/LEVEL]]]", "numbers, measures and centres levels", LevelCommands.Calibrate),
        new(
            "clues",
            "fill|check [MAP[/AREA[/LEVEL]]] [--seed N] [--report FILE]",
            "works on the clues",
            LevelCommands.Clues
        ),
        new(
            "decoys",
            "fill|dedupe|check [MAP[/AREA[/LEVEL]]] [--seed N] [--report FILE]",
            "works on the decoy letters",
            LevelCommands.Decoys
        ),
        new("show", "[MAP[/AREA[/LEVEL]]]", "prints grids and clues", LevelCommands.Show),
        new("sounds", "", "synthesises the music and the sound effects", SoundBank.WriteAll),
    ];

    internal static int Main(string[] args)
    {
        // With no arguments FirstOrDefault gives null, which matches no name, so a bare call
        // prints the usage and returns 2.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            PrintUsage();
            return args is ["--help"] ? 0 : 2;
        }

        try
        {
            // Arguments is built inside the try, so a listed exception from reading the options is
            // reported just like one from the command.
            return chosen.Run(new Arguments(args[1..], chosen.Usage)) ? 0 : 1;
        }
        catch (Exception exception)
            when (exception
                    is ArgumentException
                        or FormatException
                        or IOException
                        or InvalidDataException
                        or JsonException
            )
        {
            // Only the message is shown for these types; others pass the filter and end the
            // program with their stack trace.
            Console.Error.WriteLine($"{chosen.Name}: {exception.Message}");
            return 2;
        }
    }

    private static void PrintUsage()
    {
        Console.WriteLine("usage: Content COMMAND [--edition local|global] [--content DIR]");
        Console.WriteLine(
            "\"check\" and \"levels\" cover both editions unless one is named; the others default to local.\n"
        );
        foreach (var command in Commands)
            Console.WriteLine($"  {command.Name} {command.Usage}\n      {command.Summary}");
    }

    /// <param name="Usage">Also decides which options the command accepts.</param>
    /// <param name="Run">Returns whether all went well.</param>
    private sealed record Command(string Name, string Usage, string Summary, Func<Arguments, bool> Run);
}

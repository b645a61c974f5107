/*
 * Run reads and checks all of its arguments before it starts the game, then hands the playing to
 * Campaign.Play. A failure there is printed and counted rather than passed on, so the summary and
 * the optional copy of the save follow either way. The result is true only for a run without a
 * failure.
 */
namespace Halvyn.Playtest;

/// <summary>Plays a fresh save through the whole journey, and checks after a restart that all of it was kept.</summary>
internal sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Usage => "[--edition global] [--levels N] [--shots DIR] [--keep DIR]";

    public bool Run(Arguments arguments)
    {
        var edition = arguments.TakeEdition();
        var folder = arguments.TakeOption("--shots") is { } path ? Path.GetFullPath(path) : null;
        var limit = arguments.TakeNumber("--levels") ?? int.MaxValue;
        var kept = arguments.TakeOption("--keep") is { } keep ? Path.GetFullPath(keep) : null;
        arguments.EnsureAllTaken();
        // Checked before the run, so a bad folder is refused at once and not after a whole
        // journey; CopyFolder would also throw on a file that already exists.
        if (kept != null && Directory.Exists(kept) && Directory.EnumerateFileSystemEntries(kept).Any())
            throw new UsageException($"--keep needs a new or empty folder, and {kept} is not.");

        using var playthrough = new Playthrough(edition) { Name = Name, ShotFolder = folder };
        // Filled during play, so the count below is right even when Play throws partway.
        List<string> completed = [];
        var errors = 0;
        try
        {
            Campaign.Play(playthrough, limit, completed);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            errors++;
        }
        Console.WriteLine($"{completed.Count} levels completed, {errors} errors");
        if (kept != null)
        {
            // For starting the real window on a finished player's save: --data-dir names the copy.
            CopyFolder(playthrough.DataFolder, kept);
            Console.WriteLine($"The save is kept in {kept}");
        }
        return errors == 0;
    }

    private static void CopyFolder(string from, string to)
    {
        // All folders are made before any file is copied, since File.Copy doesn't create them;
        // this also keeps empty ones.
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}

namespace Halvyn.Playtest;

/// <summary>Plays a fresh save through the whole journey, and checks after a restart that all of it was kept.</summary>
internal sealed class CampaignCommand : ICommand
{
    public string Name => "campaign";

    public string Usage => "[--edition global] [--levels N] [--shots DIR]";

    public bool Run(Arguments arguments)
    {
        var edition = arguments.TakeEdition();
        var folder = arguments.TakeOption("--shots") is { } path ? Path.GetFullPath(path) : null;
        var limit = arguments.TakeNumber("--levels") ?? int.MaxValue;
        arguments.EnsureAllTaken();

        using var playthrough = new Playthrough(edition) { Name = Name, ShotFolder = folder };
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
        return errors == 0;
    }
}

namespace Halvyn.Playtest;

/// <summary>Prints what a frame and a save cost, a figure to a line.</summary>
internal sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--edition global]";

    public bool Run(Arguments arguments)
    {
        var edition = arguments.TakeEdition();
        arguments.EnsureAllTaken();

        try
        {
            foreach (var (name, value) in Bench.Run(edition))
                Console.WriteLine($"{name} {value:0.###}");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return false;
        }
    }
}

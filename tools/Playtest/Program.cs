/*
 * Runs the command named by the first argument and turns its outcome into the exit code: 0 for
 * success, 1 for a failed run, 2 for misuse, which also prints each command's usage.
 */
using Halvyn.Playtest;

ICommand[] commands = [new ShotsCommand(), new CampaignCommand(), new MonkeyCommand(), new BenchCommand()];

try
{
    var arguments = new Arguments(args);
    var name = arguments.TakeWord("a command");
    var command =
        commands.FirstOrDefault(command => command.Name == name)
        ?? throw new UsageException($"Unknown command {name}.");
    return command.Run(arguments) ? 0 : 1;
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message} Usage:");
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}

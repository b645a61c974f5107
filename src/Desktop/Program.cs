using Halvyn.Desktop;

// First of all, so that a signal during the start closes the game in good order too.
using var ending = new Ending();
return ending.Run(() =>
{
    try
    {
        var commandLine = CommandLine.Parse(args, BuildProperties.Launch);
        if (commandLine.Help)
            Logger.WriteLineOrDrop(
                Console.Out,
                $"{commandLine.Launch.Title}, a word-grid puzzle game.\n\n{CommandLine.Usage}"
            );
        else
            DesktopApp.Run(commandLine, ending);
        return 0;
    }
    catch (Exception problem) when (problem is StartupException or DataFolderException or DirectoryNotFoundException)
    {
        ending.GiveUp();
        FailureNotice.Show(BuildProperties.Launch.Title, problem.Message);
        return 1;
    }
});

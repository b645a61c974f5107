namespace Halvyn.Playtest;

internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments that follow the name.</summary>
    string Usage { get; }

    /// <summary>False when the game failed.</summary>
    bool Run(Arguments arguments);
}

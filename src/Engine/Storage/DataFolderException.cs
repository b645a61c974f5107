namespace Halvyn.Engine;

/// <summary>The data folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : IOException(message, cause)
{
    internal static DataFolderException Unusable(string folder, Exception cause) =>
        new($"The data folder {folder} cannot be used: {cause.Message}", cause);
}

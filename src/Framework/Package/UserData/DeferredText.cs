namespace Halvyn.Framework.UserData;

/// <summary>
/// The text of a save, taken as a copy so that the text can be made later, on another thread. Once a copy is refused
/// it is not tried again, and each text is then made at once instead, at a cost to the caller, so that saving goes on.
/// </summary>
/// <param name="refusal">What the log says when a copy is first refused.</param>
public sealed class DeferredText(string refusal)
{
    private bool _isCopyRefused;

    /// <param name="copy">A deep copy; it throws <see cref="NotSupportedException"/> where it can't copy.</param>
    /// <param name="write">Makes the text; it must write a copy as it writes the original.</param>
    /// <returns>What makes the text of <paramref name="source"/> as it is now, on any thread.</returns>
    public Func<string> Take<T>(T source, Func<T, T> copy, Func<T, string> write)
    {
        if (!_isCopyRefused)
        {
            try
            {
                var copied = copy(source);
                return () => write(copied);
            }
            catch (NotSupportedException fault)
            {
                // The types' shape is fixed, so a later try would be refused too.
                Logger.Error($"{refusal}: {fault.Message}");
                _isCopyRefused = true;
            }
        }

        var text = write(source);
        return () => text;
    }
}

namespace Halvyn.Casual.KWX.VFX;

/// <summary>What an effect of several steps hands back to its caller.</summary>
public interface IVFXSequence;

/// <summary>
/// Lets the caller pace an effect: <see cref="Play"/> starts it and <see cref="Next"/> releases the following step.
/// Advance only once the current step has called back, for a flag that is passed over is never played.
/// </summary>
public class VFXSequence : IVFXSequence
{
    private readonly List<string> _flags = [];

    public IReadOnlyList<string> SequenceFlags => _flags;
    public int Index { get; private set; }
    public bool IsPlaying { get; private set; }
    public string CurrentFlag => Flag(Index);
    public bool IsFinished => Index >= _flags.Count;

    public string Flag(int index) => index >= 0 && index < _flags.Count ? _flags[index] : "";

    public void RegisterFlag(string flag) => _flags.Add(flag);

    public void InsertFlag(string flag) => _flags.Insert(0, flag);

    public void Play() => IsPlaying = true;

    public void Next() => Index++;

    public bool IsCurrentFlag(string flag) => CurrentFlag == flag;

    /// <summary>For the effect's routine: waits until the sequence is playing and has come to a step.</summary>
    public Wait Reaches(string flag) => Wait.Until(() => IsPlaying && IsCurrentFlag(flag));
}

namespace Halvyn.Framework.Time;

/// <summary>Shifts the trusted time, for trying out what happens tomorrow.</summary>
public sealed class TimeCheat(TimeSynchronizer sync)
{
    public void AddCheatTime(long time) => sync.AddBufferTime(time);

    public void AddCheatTime(TimeUnit unit, float value) => AddCheatTime(TimeUtil.GetMiliSeconds(unit, value));

    public void ResetCheatTime() => sync.ResetBufferTime();
}

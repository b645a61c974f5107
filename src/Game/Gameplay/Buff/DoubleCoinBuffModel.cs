namespace Halvyn.Casual.KWX.Buff.Model;

/// <summary>A period of doubled word gold, as it stood when last checked. Times are in seconds.</summary>
public sealed class DoubleCoinBuffModel : BuffModel
{
    private const double PeriodLength = 30 * 60;

    public double TimeRemain { get; private set; }
    public double LimitTime { get; private set; }

    public override void Init()
    {
        base.Init();
        SetActive(false);
        LimitTime = PeriodLength;
    }

    public void SetTimeRemain(double seconds) => TimeRemain = seconds;
}

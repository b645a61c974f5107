namespace Halvyn.Framework.Time;

/// <summary>A unit of time; its value is its length in seconds.</summary>
public enum TimeUnit
{
    Second = 1,
    Minute = 60,
    Hour = 3600,
    Day = 86400,
}

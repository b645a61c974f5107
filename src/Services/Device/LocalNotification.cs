namespace Halvyn.Services.Device;

/// <summary>A notification that the phone would show from <paramref name="Due"/> on.</summary>
public sealed record LocalNotification(int Id, DateTimeOffset Due, string Title, string Message)
{
    /// <summary>As "#RRGGBBAA".</summary>
    public required string AccentColor { get; init; }

    public bool PlaysSound { get; init; }

    public bool Vibrates { get; init; }

    public bool Blinks { get; init; }

    public required string Icon { get; init; }

    public required string SoundName { get; init; }

    public required string Channel { get; init; }
}

namespace Halvyn.Casual.KWX.LocalNotification.Model;

/// <summary>A window in hours of the day.</summary>
public readonly record struct TimeActive(float Start, float End);

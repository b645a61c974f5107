namespace Halvyn.Casual.KWX;

/// <summary>Hosts the routines of a controller that is a plain object.</summary>
public sealed class GlobalHandler : Component;

namespace Halvyn.Casual.KWX.Tutorial;

/// <summary>The objects that light up together under one id.</summary>
public sealed record IndividualSpotlightPayload(IReadOnlyList<Node> Objects);

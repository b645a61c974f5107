namespace Halvyn.Services.Ads;

/// <summary>Asks for one advert. The parameters are passed on to the network.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Parameters);

/*
 * Carries one currency movement to TrackCurrencyFlow, its direction given by Type.
 */
namespace Halvyn.Framework.Analytic;

public sealed record CurrencyFlowItem(string Id, string Category, CurrencyFlowType Type);

/*
 * Decides whether a design event carries a parameter as value, name segment or not at all.
 */
namespace Halvyn.Framework.Analytic;

public enum AnalyticValueType
{
    Invalid = 0,
    Numeric = 1,
    String = 2,
}

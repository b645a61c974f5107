/*
 * Tells whether a currency flow is a gain or an expense.
 */
namespace Halvyn.Framework.Analytic;

public enum CurrencyFlowType
{
    Get = 0,
    Spend = 1,
}

namespace Halvyn.Framework.Analytic.Integrator;

/// <summary>The analytics vendors, in the order in which they are created and sent to.</summary>
public enum Vendor
{
    Appsflyer = 0,
    Facebook = 1,
    Firebase = 2,
    GameAnalytic = 3,
    Halvyn = 4,
    Pellatro = 5,
    Vostra = 6,
    Singular = 7,
}

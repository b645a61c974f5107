/*
 * Names the vendor that LeaderboardManager builds an integrator for.
 */
namespace Halvyn.Framework.Leaderboard.Integrator;

public enum Vendor
{
    Halvyn = 0,
}

namespace Halvyn.Framework.Core;

/// <summary>The outside services that the framework has integrators for.</summary>
public enum ThirdpartyVendor
{
    Admob,
    Facebook,
    Firebase,
    GameAnalytics,
    GFLeaderboard,
    GooglePlay,
    Halvyn,
    Quenla,
    Vostra,
}

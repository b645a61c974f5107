namespace Halvyn.Framework.Leaderboard;

public delegate void OnStateChanged(LeaderboardState state);

public delegate void OnReady();

/// <param name="data">Null from a vendor that has no ranks to give.</param>
public delegate void OnDataFetched(LeaderboardData? data);

public delegate void OnSuccess();

public delegate void OnFailure();

namespace Brightfall.Game;

/// <summary>A player's record on either leaderboard.</summary>
public abstract class DataRanking;

namespace Tarvik.Game.Online.Matchmaking.Legacy;

/// <summary>Was meant to type <see cref="MatchmakingSession.Data"/>.</summary>
public class IMatchData;

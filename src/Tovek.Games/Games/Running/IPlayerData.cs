namespace Tovek.Games.Data.Games;

/// <summary>What a game keeps about one seat.</summary>
public interface IPlayerData : IClonable;

namespace Tovek.Games.Data.Games;

/// <summary>One module's part of a snapshot.</summary>
public interface IGameDataModuleValues;

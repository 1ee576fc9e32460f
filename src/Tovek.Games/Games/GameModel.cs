namespace Tovek.Games.Data.Games;

/// <summary>The store of all known matches, by id.</summary>
public sealed class GameModel : Model<Game, int>;

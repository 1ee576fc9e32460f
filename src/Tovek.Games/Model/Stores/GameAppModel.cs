namespace Tovek.Games.Data;

/// <summary>The platform's game apps, by id.</summary>
public sealed class GameAppModel : Model<GameApp, string>;

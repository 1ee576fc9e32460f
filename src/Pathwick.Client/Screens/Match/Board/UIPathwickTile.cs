using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>The view of one tile lying in a cell.</summary>
public sealed class UIPathwickTile : UIGameComponent<PathwickTile>;

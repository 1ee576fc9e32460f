using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>The view of one cell of the board.</summary>
public sealed class UIPathwickSector : UIGameComponent<PathwickSector>;

using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>The view of one edge point of a tile, through which token views travel.</summary>
public sealed class UIPathwickPoint : UIGameComponent<PathwickPoint>;

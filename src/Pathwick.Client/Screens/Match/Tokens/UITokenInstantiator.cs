using Pathwick.Client.Screens.Match.Board;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Tokens;

/// <summary>Makes the view of a token that stands on its point when the point view is bound; from then on the view only travels.</summary>
public sealed class UITokenInstantiator : UIComponentInstantiator<PathwickPoint, PathwickToken>;

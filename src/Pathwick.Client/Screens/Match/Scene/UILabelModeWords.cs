using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>Writes a word about its game's win condition, such as its title or how it is won: a fixed prefix and the condition's name.</summary>
public sealed class UILabelModeWords(string prefix) : UIGame
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        if (game.Settings is PathwickSettings settings)
        {
            Node.Require<UILabelExtended>().Localize(prefix + settings.WinCondition);
        }
    }
}

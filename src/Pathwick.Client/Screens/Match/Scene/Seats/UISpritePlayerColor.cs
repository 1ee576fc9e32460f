using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>Tints its sprite with the colour of its seat; a seat without a colour is white.</summary>
public class UISpritePlayerColor : UIPlayer
{
    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        var sprite = Node.Require<Sprite>();
        subscriptions.Listen<Player>(h => state.onSetPlayerColor += h, h => state.onSetPlayerColor -= h, changed =>
        {
            if (changed == player)
            {
                sprite.Color = state.GetPlayerColor(player) with { A = sprite.Color.A };
            }
        });
        sprite.Color = state.GetPlayerColor(player) with { A = sprite.Color.A };
    }
}

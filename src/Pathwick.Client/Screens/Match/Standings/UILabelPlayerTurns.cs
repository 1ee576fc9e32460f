using System.Globalization;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>Writes how many tiles its seat survived: the count at its fall, or the tiles placed so far and a "+" while it is still in.</summary>
public sealed class UILabelPlayerTurns : UIPlayer
{
    public PathwickData? data;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if ((data ??= App.GetGameData<PathwickData>()) is not { } match)
        {
            return;
        }

        var label = Node.Require<UILabelExtended>();
        void Show()
        {
            var fell = player.Progress().FallTileNum;
            label.Text = fell != 0
                ? fell.ToString(CultureInfo.InvariantCulture)
                : match.Pathwick.PlacedTiles.ToString(CultureInfo.InvariantCulture) + "+";
        }

        subscriptions.Listen<IGameDataAction>(h => match.onAddAction += h, h => match.onAddAction -= h, _ => Show());
        subscriptions.Follow<IGameDataAction>(h => match.onRemoveAction += h, h => match.onRemoveAction -= h, Show);
    }
}

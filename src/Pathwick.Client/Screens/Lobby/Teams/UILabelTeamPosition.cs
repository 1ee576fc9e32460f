/*
 * Leaves the following to TeamRanking.FollowPosition, which reports the place at once and after
 * each action added or removed; without match data the label is not written.
 */
using System.Globalization;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Shows its team's ranking place in the running match.</summary>
public sealed class UILabelTeamPosition : UITeam
{
    protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions) =>
        subscriptions.FollowPosition(
            game,
            team,
            position => Node.Require<Label>().Text = position.ToString(CultureInfo.CurrentCulture));
}

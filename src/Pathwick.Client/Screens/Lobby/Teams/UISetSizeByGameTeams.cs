using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Fitting;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Sizes its team's row by team layout; a one-against-all game sizes the lone player's team apart.</summary>
public sealed class UISetSizeByGameTeams(
    IReadOnlyDictionary<GameDistribution, UISetSizeByGameTeams.SizeRule> sizes,
    IReadOnlyDictionary<GameDistribution, UISetSizeByGameTeams.SizeRule> oneSizes,
    IReadOnlyDictionary<GameDistribution, UISetSizeByGameTeams.SizeRule> allSizes) : UITeam
{
    protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions)
    {
        var distribution = game.Settings.Distribution;
        var rules = !distribution.IsOneVsAll() ? sizes : team.Id == 1 ? oneSizes : allSizes;
        var rule = rules[distribution];
        var size = Node.Require<UISetSize>();
        size.target = rule.target;
        size.type = rule.type;
        size.value = rule.value;
        size.Refit();
    }

    /// <summary>What to size, after what, and by how much.</summary>
    public readonly record struct SizeRule(UISetSize.Anchor value, UISetSize.AnchorType type, UIFitter.Target target);
}

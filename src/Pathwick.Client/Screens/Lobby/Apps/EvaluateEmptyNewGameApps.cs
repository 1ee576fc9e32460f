using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>True while no catalogue app of one state is new, such as to hide the count of new apps.</summary>
public sealed class EvaluateEmptyNewGameApps(GameAppStates gameAppStates = GameAppStates.Released) : Condition
{
    private readonly List<string> newGameApps = [];

    protected override void Bind(Subscriptions subscriptions) =>
        subscriptions.FollowNewGameApps(gameAppStates, newGameApps, () => Evaluation.Set(newGameApps.Count == 0));
}

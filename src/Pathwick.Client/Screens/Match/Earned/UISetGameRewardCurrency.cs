using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Hands what the finished match pays the client to the money widgets below it. A spectator is paid nothing, and shown nothing.</summary>
public sealed class UISetGameRewardCurrency : BoundBehaviour
{
    /// <summary>The client's game when the object was created.</summary>
    public Game? game;

    protected override BindingSpan Span => BindingSpan.FromCreation;

    public void Set()
    {
        if (game is { State: GameState.Finished, Data: { } data } && App.Player is { } seat)
        {
            var reward = data.Require<RewardModule>().GetReward(seat);
            Node.Hand<UICurrency>(widget => widget.Currency = reward);
        }
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        game = App.Game;
        if (game is { } watched)
        {
            subscriptions.Follow(h => watched.onSetState += h, h => watched.onSetState -= h, Set);
        }
    }
}

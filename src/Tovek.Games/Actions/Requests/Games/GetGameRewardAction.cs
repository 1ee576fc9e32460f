using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameActions;

/// <summary>Collects the reward of the last match.</summary>
public sealed class GetGameRewardAction : ServerGameAction
{
    public override void Execute(IServerGameActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.GetGameReward(client);
    }
}

/*
 * Sends the id of a feat whose reward the user wants; Execute checks the login only, and whether
 * the feat is completed is left to the resolver.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.FeatActions;

/// <summary>Collects the reward of a completed feat.</summary>
public sealed class GetFeatRewardAction(int featId) : ServerFeatAction
{
    [JsonProperty] private readonly int featId = featId;

    private GetFeatRewardAction()
        : this(0)
    {
    }

    public int FeatId => featId;

    public override void Execute(IServerFeatActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.GetFeatReward(client, featId);
    }
}

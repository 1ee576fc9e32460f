/*
 * Sends the id of a feat that the user declines; Execute checks the login, and the resolver
 * decides whether that feat can be rejected.
 */
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.FeatActions;

/// <summary>Turns a feat down.</summary>
public sealed class RejectFeatAction(int featId) : ServerFeatAction
{
    [JsonProperty] private readonly int featId = featId;

    private RejectFeatAction()
        : this(0)
    {
    }

    public int FeatId => featId;

    public override void Execute(IServerFeatActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.RejectFeat(client, featId);
    }
}

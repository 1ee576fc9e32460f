using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions;

/// <summary>The server's handling of the requests about feats.</summary>
public interface IServerFeatActionResolver
{
    void RejectFeat(IClientSocket client, int featId);

    void GetFeatReward(IClientSocket client, int featId);
}

using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameAppActions;

/// <summary>Asks for the catalogue of game apps.</summary>
public sealed class GetGameAppsAction : ServerGameAppAction
{
    public override void Execute(IServerGameAppActionResolver resolver, IClientSocket client) => resolver.SendGameApps(client);
}

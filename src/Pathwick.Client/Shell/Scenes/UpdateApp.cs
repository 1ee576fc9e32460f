using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Shell.Scenes;

/// <summary>Opens this app's page in the store, for a build that the server no longer accepts.</summary>
public sealed class UpdateApp : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Device.Browser.Open(App.Settings.StorePageOf(App.Settings.AppIdentifier));
}

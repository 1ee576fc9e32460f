using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Main;

/// <summary>Asks whether to leave the app, as the back key does on the main screen.</summary>
public sealed class AskApplicationExit : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.ApplicationStatus.ExitRequested = true;
}

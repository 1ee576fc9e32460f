using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Main;

/// <summary>Answers the question whether to leave the app.</summary>
public sealed class ApplicationExit(ApplicationExit.ActionType action) : SceneBehaviour, IClickListener
{
    /// <summary>The answer that the click gives.</summary>
    public enum ActionType
    {
        Quit,
        Cancel,
    }

    public void OnClicked()
    {
        if (action == ActionType.Quit)
        {
            Stage.Quit();
        }
        else
        {
            App.Controls.ApplicationStatus.ExitRequested = false;
        }
    }
}

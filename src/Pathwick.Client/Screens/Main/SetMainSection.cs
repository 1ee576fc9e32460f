using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Main;

/// <summary>Focuses a section of the main screen when clicked.</summary>
public sealed class SetMainSection(MainSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.FocusedSection = section;
}

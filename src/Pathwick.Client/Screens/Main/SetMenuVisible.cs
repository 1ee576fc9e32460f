using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Main;

/// <summary>Opens or closes the main menu when clicked.</summary>
public sealed class SetMenuVisible(SetMenuVisible.Action action) : SceneBehaviour, IClickListener
{
    /// <summary>What the click does to the menu.</summary>
    public enum Action
    {
        Toogle,
        Hide,
        Show,
    }

    public void OnClicked()
    {
        var main = App.Controls.Main;
        main.MenuVisible = action == Action.Toogle ? !main.MenuVisible : action == Action.Show;
    }
}

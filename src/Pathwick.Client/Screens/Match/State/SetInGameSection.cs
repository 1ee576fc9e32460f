using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.State;

/// <summary>Opens a side panel of the board screen; pressed again, it goes back to the players panel.</summary>
public sealed class SetInGameSection(InGameSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        var inGame = App.Controls.Main.Game.InGame;
        inGame.FocusedSection = inGame.FocusedSection == section ? InGameSection.Players : section;
    }
}

using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.DevTools.TestGame;

/// <summary>A button that passes the client's turn in a match of the test game.</summary>
public sealed class DoTestGameAction : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        if (App.Client is { } client && App.Game is { } game)
        {
            client.RequestAction(new TestGameAction(client.ClientId, game.Id));
        }
    }
}

using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Load;

/// <summary>Sets the load state when clicked; with the initial state, it is the retry after a failure.</summary>
public sealed class SetLoadState(LoadState state) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Load.State = state;
}

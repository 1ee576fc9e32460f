/*
 * A click stores the section given at construction in the app's shared post-game state, so buttons
 * need no reference to the panels.
 */
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>Shows one panel of the post-game screen.</summary>
public sealed class SetPostGameSection(PostGameSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => App.Controls.Main.Game.PostGame.FocusedSection = section;
}

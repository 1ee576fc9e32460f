using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Shell.Media;

/// <summary>Plays a named sound effect when its button is clicked.</summary>
public sealed class Sound(string sound = "ButtonClick") : SceneBehaviour, IClickListener
{
    public void OnClicked() => Stage.Sounds.Play(sound);
}

using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Pathwick.DevTools.TestScenes;

/// <summary>Logs every click on its widget.</summary>
public sealed class UIClickAgain : SceneBehaviour, IClickListener
{
    public void OnClicked() => Log.Info("Clicked " + Node.Name);
}

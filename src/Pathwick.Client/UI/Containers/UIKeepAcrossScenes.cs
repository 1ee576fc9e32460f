using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Containers;

/// <summary>Makes its object survive the loading of other scenes.</summary>
public sealed class UIKeepAcrossScenes : SceneBehaviour
{
    protected override void OnCreated() => Node.SurvivesLoads = true;
}

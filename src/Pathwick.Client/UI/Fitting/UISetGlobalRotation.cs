using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Stands its object upright on screen, however its parents are turned at its first frame.</summary>
public sealed class UISetGlobalRotation : SceneBehaviour
{
    protected override void OnStarted() => Node.WorldAngle = 0;
}

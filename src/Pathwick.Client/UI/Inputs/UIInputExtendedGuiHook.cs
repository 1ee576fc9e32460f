using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Inputs;

/// <summary>A companion of a text field, with no behaviour of its own; it belongs only on an object that has the field.</summary>
public sealed class UIInputExtendedGuiHook : SceneBehaviour
{
    protected override void OnCreated() => Node.Require<UIInputExtended>();
}

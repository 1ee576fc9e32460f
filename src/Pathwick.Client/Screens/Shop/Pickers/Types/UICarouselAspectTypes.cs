using System;
using Pathwick.Client.Screens.Shop.State;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Builds the endless strip of the design section's types, once, on the clipping panel of its object.</summary>
public sealed class UICarouselAspectTypes(Func<SceneObject> itemTypeTemplate) : SceneBehaviour
{
    protected override void OnStarted() => TypeStrip.Build(Node, ControlsShop.FocusableAspectTypes, itemTypeTemplate);
}

using System;
using Pathwick.Client.Screens.Shop.State;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Builds the endless strip of the avatar section's types, once, on the clipping panel of its object.</summary>
public sealed class UICarouselAvatarTypes(Func<SceneObject> avatarTypeTemplate) : SceneBehaviour
{
    protected override void OnStarted() => TypeStrip.Build(Node, ControlsShop.FocusableAvatarTypes, avatarTypeTemplate);
}

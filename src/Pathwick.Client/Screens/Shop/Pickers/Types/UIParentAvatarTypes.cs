using System;
using Pathwick.Client.Screens.Shop.State;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Makes one entry for each type of the avatar section, once.</summary>
public sealed class UIParentAvatarTypes(Func<SceneObject> avatarTypeTemplate) : SceneBehaviour
{
    protected override void OnCreated() => TypeRow.Build(Node, ControlsShop.FocusableAvatarTypes, avatarTypeTemplate);
}

using System;
using Pathwick.Client.Screens.Shop.State;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Makes one entry for each type of the design section, once.</summary>
public sealed class UIParentAspectTypes(Func<SceneObject> itemTypeTemplate) : SceneBehaviour
{
    protected override void OnCreated() => TypeRow.Build(Node, ControlsShop.FocusableAspectTypes, itemTypeTemplate);
}

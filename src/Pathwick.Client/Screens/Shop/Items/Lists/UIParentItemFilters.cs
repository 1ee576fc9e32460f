using System;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>Makes one element per item filter, in their order, for the filter bar.</summary>
/// <param name="itemFilterTemplate">Builds one unbound element.</param>
public sealed class UIParentItemFilters(Func<SceneObject> itemFilterTemplate) : SceneBehaviour
{
    protected override void OnCreated()
    {
        foreach (var filter in Enum.GetValues<ItemFilter>())
        {
            Node.Attach(itemFilterTemplate()).Hand<UIItemFilter>(widget => widget.Filter = filter);
        }
    }
}

using Pathwick.Client.Screens.Shop.State;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Keeps the rows of a table of items in the shop's order, by the first shown item widget of each row.</summary>
public sealed class UITableItems : SceneBehaviour
{
    public static int Compare(SceneObject a, SceneObject b) =>
        a.FindBelow<UIItem>(includeInactive: false) is { } first && b.FindBelow<UIItem>(includeInactive: false) is { } second
            ? ControlsShop.Compare(first.Item, second.Item)
            : 0;

    protected override void OnStarted() => Node.Require<Table>().Order = Compare;
}

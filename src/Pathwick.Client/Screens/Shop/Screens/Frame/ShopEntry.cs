using System.Numerics;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>What the shop's tab of the main screen shows of the shop.</summary>
public static class ShopEntry
{
    /// <summary>The count of new items on sale, at the top right of the tab, while there is any.</summary>
    public static SceneObject NewItemsBadge()
    {
        var badge = ShopTabs.CountBadge(Palette.Violet, new UILabelNewItems(), Not(new EvaluateEmptyNewItems()));
        badge.Position = new Vector2((Spacing.ButtonWidth * 3 / 10) - Spacing.Steps(4), (Spacing.TabHeight / 2) - Spacing.Steps(2));
        return badge;
    }
}

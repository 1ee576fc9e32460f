/*
 * Builds the offers page: a view that scrolls up and down, holding one column of strips that each
 * scroll sideways. Each strip is given the same view to span and a function that picks its items.
 * The order of the calls is the order on screen. Since strips hide themselves while empty, the
 * column also lays itself out again when its children change.
 */
using System.Numerics;
using Pathwick.Client.Screens.Shop.Items.Lists;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Shop.Items.Lists.UIParentConsumableItems;

namespace Pathwick.Client.Screens.Shop.Screens.Offers;

/// <summary>The offers: favourites, limited, discounted and coming items, then the consumables by what they give, one strip each.</summary>
public static class OffersTab
{
    /// <summary>
    /// The view is made first because the strips anchor to its sides, and the column is attached to
    /// it last, once all strips exist.
    /// </summary>
    public static SceneObject Build()
    {
        // Clips to the whole tab and softens just the top and bottom edges, where strips scroll
        // out of sight.
        var view = new SceneObject(
            "View",
            new Panel { Anchors = AnchorSet.FillParent(), Clips = true, SoftEdges = new Vector2(0, Spacing.Tight) },
            new ScrollView { Axes = ScrollAxes.Vertical },
            new TouchArea());

        // An item that qualifies for two strips must still show in one: the favourites take the limited and discounted ones,
        // and the limited take the discounted.
        var strips = new SceneObject(
            "Strips",
            new UITableExtended
            {
                Columns = 1,
                Padding = new Vector2(0, Spacing.Tight),
                Pivot = Pivot.Top,
                CellAlignment = Pivot.Top,
                repositionOnChildrenAddedOrRemoved = true,
                repositionOnChildrenChange = true,
            },
            OfferStrip.Build("Favorites", view, row => new UIParentFavoriteItems(row) { ignoreLimited = false, ignoreDiscounted = false }),
            OfferStrip.Build("Limited", view, row => new UIParentLimitedItems(row) { ignoreDiscounted = false }),
            OfferStrip.Build("Discounted", view, row => new UIParentDiscountedItems(row)),
            OfferStrip.Build("Coming", view, row => new UIParentComingItems(row)),
            OfferStrip.Build("Gems", view, row => new UIParentConsumableItems(row, ConsumableType.Gems)),
            OfferStrip.Build("Coins", view, row => new UIParentConsumableItems(row, ConsumableType.Coins)),
            OfferStrip.Build("Other", view, row => new UIParentConsumableItems(row, ConsumableType.Other)));
        // Left and right anchors are equal, as are bottom and top, so "Top" is a single point at
        // the view's top centre; the top-pivoted column hangs down from it.
        view.Attach(new SceneObject(
            "Top",
            new Widget { Anchors = new AnchorSet(Anchor.ToParent(0.5f), Anchor.ToParent(0.5f), Anchor.ToParent(1, -Spacing.Tight), Anchor.ToParent(1, -Spacing.Tight)) },
            strips));
        return new SceneObject("Offers", new Widget { Anchors = AnchorSet.FillParent() }, view);
    }
}

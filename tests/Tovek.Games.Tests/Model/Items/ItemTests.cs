/*
 * Checks how shop items are merged, read and written, and the layers and colours of avatar items.
 * As in the store, the first object received under an id stays and later ones are merged into it,
 * so the tests inspect the first reference after sending a second. Many messages carry no id; they
 * all count as id 0 and therefore meet. The later tests need no store and read or build their
 * objects directly.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json.Linq;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model.Items;

public sealed class ItemTests
{
    private readonly Mirror mirror = new();

    [Fact]
    public void A_merge_takes_the_values_and_files_but_not_the_order_or_a_game_items_type()
    {
        var item = mirror.Store<GameItem>("""
            "id": 5, "order": 1, "type": "Board", "stateExpiration": "2024-01-01T00:00:00.0000000",
            "files": {"Icon": {"url": "old"}, "Atlas": {"url": "atlas"}}
           """);
        // Attached after the first Store, so it notes only what the merge raises.
        var log = new EventLog(item);

        mirror.Store<GameItem>("""
            "id": 5, "order": 2, "type": "Token", "name": "Oak", "isPublic": true, "defaultState": 2, "state": 3,
            "cost": {"value": 40, "type": 1}, "discount": 0.25, "discountExpiration": "2024-02-03T00:00:00.0000000",
            "group": {"id": 8}, "files": {"Icon": {"url": "new"}}
           """);

        Assert.Equal("onSetValues 5", log.Take());
        Assert.Equal((1, "Board", "Oak", 8), (item.Order, item.Type, item.Name, item.Group?.Id));
        Assert.Equal((true, DefaultState.Selected, ItemState.Purchasable), (item.IsPublic, item.DefaultState, item.State));
        Assert.Equal((40, 0.25), (item.Cost.Value, item.Discount));
        // The second message has no stateExpiration, and the merge clears the old one instead of
        // keeping it.
        Assert.Equal((new DateTime(2024, 2, 3), null), (item.DiscountExpiration, item.StateExpiration));
        // Files are replaced as a whole: Atlas did not come again and is gone.
        Assert.Equal([(ItemFileType.Icon, "new")], item.Files.Select(file => (file.Key, file.Value.Url)));
    }

    /// <summary>
    /// A stored ConsumableItem accepts a ConsumableProduct, its subclass, but not the other way
    /// round. The remaining rows pair classes of which neither derives from the other.
    /// </summary>
    [Theory]
    [InlineData(typeof(ConsumableItem), typeof(ConsumableProduct), true)]
    [InlineData(typeof(ConsumableProduct), typeof(ConsumableItem), false)]
    [InlineData(typeof(ConsumableItem), typeof(GameItem), false)]
    [InlineData(typeof(GameItem), typeof(AvatarItem), false)]
    [InlineData(typeof(AvatarItem), typeof(InterfaceItem), false)]
    [InlineData(typeof(InterfaceItem), typeof(GameItem), false)]
    public void Only_an_item_of_the_same_class_or_a_subclass_merges(Type storedClass, Type receivedClass, bool merges)
    {
        var stored = mirror.Store<Item>($$""" "$type": "{{storedClass}}, Tovek.Games", "name": "Old" """);
        var log = new EventLog(stored);

        mirror.Store<Item>($$""" "$type": "{{receivedClass}}, Tovek.Games", "name": "New" """);

        // A refused merge is silent: it does not throw, the name stays and no event is raised.
        Assert.Equal(merges ? ("New", "onSetValues 0") : ("Old", ""), (stored.Name, log.Take()));
    }

    [Fact]
    public void A_product_takes_over_its_store_id_and_winnings()
    {
        var pack = mirror.Store<ConsumableProduct>("");

        mirror.Store<ConsumableProduct>(""" "productId": "gems", "winnings": {"Gem": {"value": 9, "type": 1}} """);

        Assert.Equal(("gems", 9), (pack.ProductId, pack.Winnings[CurrencyType.Gem].Value));
    }

    [Fact]
    public void An_avatar_item_takes_over_its_layers_and_colours_and_respells_its_type()
    {
        var hat = mirror.Store<AvatarItem>(""" "hiddenLayers": [{"item1": 6, "item2": 1}], "colors": [{}, {}] """);

        mirror.Store<AvatarItem>("""
            "type": "hat", "hiddenLayers": [{"item1": 4, "item2": 3}], "colors": [{"group": 1, "type": 25}],
            "layers": [{"type": 2, "masks": [{"colorIndex": 1}]}]
           """);

        // AvatarItem has a Type of its own, an enum, beside the text in Item. The cast reaches the
        // text, which changed from "hat" to the enum's spelling.
        Assert.Equal((AvatarItemType.Hat, "Hat"), (hat.Type, ((Item)hat).Type));
        // The pair 4 and 3 of the second message means the front layer of hair.
        Assert.True(hat.IsHiddenLayer(AvatarItemType.Hair, AvatarLayerType.Front));
        Assert.False(hat.IsHiddenLayer(AvatarItemType.Ears, AvatarLayerType.Back));
        Assert.Equal(new AvatarColor { Group = ColorGroup.Hair, Type = ColorType.Red8 }, hat.GetColor(0));
        Assert.Equal(1, hat.Layers.Single().Masks.Single().ColorIndex);
        // Index 1 was a valid slot before the merge, which left a single colour. An index out of
        // range answers null instead of throwing.
        Assert.All([-1, 1], index => Assert.Null(hat.GetColor(index)));
    }

    [Theory]
    [InlineData("wings", InterfaceItemType.Wings, true)]
    [InlineData("Crown", InterfaceItemType.Crown, true)]
    [InlineData("Cape", InterfaceItemType.Buttons, false)]
    public void An_interface_items_type_decides_whether_it_is_public(string text, InterfaceItemType type, bool isPublic)
    {
        var item = Mirror.Read<InterfaceItem>($$""" "type": "{{text}}" """);

        // Tries to set the opposite of what the type dictates, and the assignment must have no
        // effect. "Cape" is not a known type and is read as Buttons, which is not public.
        item.IsPublic = !isPublic;

        Assert.Equal((type, isPublic), (item.Type, item.IsPublic));
    }

    [Fact]
    public void An_item_travels_by_its_fields_alone()
    {
        var written = JObject.Parse(JsonSerializer.Serialize(new AvatarItem { Id = 1, Type = AvatarItemType.Eyes }));

        // The list is exact, so a newly serialized member, a computed property included, fails
        // here until it is added. Ordinal sorting puts the names with "$" first.
        Assert.Equal(
            ["$id", "$type", "colors", "cost", "description", "files", "hiddenLayers", "id", "layers", "name", "type"],
            written.Properties().Select(member => member.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_known_layer_has_a_depth_of_its_own()
    {
        // Skip(1) leaves out Unknown, the lowest value. Each item type is then paired with each
        // real layer.
        var depths = Enum.GetValues<AvatarItemType>().SelectMany(
            _ => Enum.GetValues<AvatarLayerType>().Skip(1), AvatarLayer.GetLayerDepth);

        // Sorted depths must run from 1 to 36, so a shared depth or a gap shows up.
        Assert.Equal(Enumerable.Range(1, 36), depths.Order());
        // The range check accepts any arrangement, so these samples pin the order itself: the
        // background has both the highest and the lowest depth.
        Assert.Equal(
            [36, 29, 14, 7, 1],
            new[]
            {
                (AvatarItemType.Background, AvatarLayerType.Front), (AvatarItemType.Hat, AvatarLayerType.Mid),
                (AvatarItemType.Head, AvatarLayerType.Front), (AvatarItemType.Hair, AvatarLayerType.Back),
                (AvatarItemType.Background, AvatarLayerType.Back),
            }.Select(layer => AvatarLayer.GetLayerDepth(layer.Item1, layer.Item2)));
        Assert.Equal(0, AvatarLayer.GetLayerDepth(AvatarItemType.Hat, AvatarLayerType.Unknown));
    }

    [Fact]
    public void Colours_come_from_the_palette_and_equal_slots_stay_distinct_as_keys()
    {
        var slot = new AvatarColor { Type = (ColorType)18 };
        var twin = new AvatarColor { Type = ColorType.Red1 };

        // R, G and B are fractions of 1, so a channel of 200 becomes 200 / 255; B255 below answers
        // on the scale up to 255.
        Assert.Equal((1, 0, 200 / 255f), (slot.R, slot.G, slot.B));
        Assert.Equal(0, ((ColorType)50).B255());
        Assert.Equal(slot, twin);
        // Equal slots count as two entries, so a slot cannot be found in a set or dictionary by
        // means of an equal one.
        Assert.Equal(2, new HashSet<AvatarColor> { slot, twin }.Count);
    }

    [Fact]
    public void A_button_skin_is_read_from_its_configuration()
    {
        var skin = Mirror.Read<InterfaceButtonColors>(""" "colors": {"Cancelation": {"R": 255, "B": 7}} """);

        var color = skin.Colors[InterfaceButtonColorType.Cancelation];
        // G was not sent and is read as 0.
        Assert.Equal((255, 0, 7), (color.R, color.G, color.B));
    }
}

/*
 * Tests how the slots and swatches of the avatar colour picker act on the shop's shared state. The
 * tests make items, lay out their slots with Slots and mostly drive them through Click, which runs
 * a frame after the listener. A slot sets the colour position being edited and a swatch writes a
 * colour to that position. The results are read from Shop and also from the tints and rings of the
 * slots. The worn selections added in the constructor matter where nothing is tried on.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Shop.Pickers.Colors;
using Pathwick.Client.Screens.Shop.Screens.Colours;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Tests.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Pickers;

public sealed class ColourPickerTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new(clientId: 1);
    private readonly UserItemPublicSelections worn = new();
    private int nextItemId;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the worn selections are new and
    /// the item ids start again at 1.
    /// </summary>
    public ColourPickerTests() => model.Client.AddData(worn);

    private static ControlsShop Shop => App.Controls.Main.Shop;

    public void Dispose()
    {
        test.Dispose();
        model.Dispose();
    }

    [Fact]
    public void A_slot_is_focused_by_a_click_and_let_go_by_a_second_and_a_colour_then_lands_on_the_tried_on_colour()
    {
        var shirt = Item(AvatarItemType.Body, (ColorGroup.None, ColorType.Red8), (ColorGroup.None, ColorType.Blue6));
        Shop.FocusedItem = shirt;
        var slots = Slots(shirt, UIParentAvatarColorIndexes.Types.All);
        var anySlot = Evaluated(new EvaluateFocusedAnyAvatarColorIndex());

        Click(slots[1]);
        Assert.Equal(1, Shop.FocusedColorIndex);
        // Clicking a slot also starts a try-on of the shirt's colours, which gives the swatch
        // below something to write to.
        Assert.True(Shop.AreColorsPreselected(shirt));
        Assert.Equal(ConditionEvaluation.ContitionValue.True, anySlot.Value);
        Assert.Equal([false, true], slots.Select(Ringed));

        Click(Swatch(ColorType.Green3));
        Assert.Equal(ColorType.Green3, Shop.GetColor(shirt, 1)!.Type);
        Assert.Equal(Tint(ColorType.Green3), slots[1].FindBelow<UISpriteAvatarColorIndex>()!.Node.Require<Sprite>().Color);

        Click(slots[1]);
        Assert.Equal(-1, Shop.FocusedColorIndex);
        // The shirt has colours at 0 and 1 only, so index 2 is a position that the focused item
        // lacks, and it must not count as a focused slot.
        Shop.FocusedColorIndex = 2;
        Assert.Equal(ConditionEvaluation.ContitionValue.False, anySlot.Value);

        // A swatch with no position being edited changes nothing.
        Click(Swatch(ColorType.Red1));
        Assert.Equal(ColorType.Green3, Shop.GetColor(shirt, 1)!.Type);
    }

    [Fact]
    public void A_group_colour_picked_on_its_owning_item_shows_on_every_slot_of_that_group()
    {
        var hair = Item(AvatarItemType.Hair, (ColorGroup.Hair, ColorType.Red8));
        var beard = Item(AvatarItemType.Beard, (ColorGroup.Hair, ColorType.Red8), (ColorGroup.Beard, ColorType.Blue6));
        var (hairSlots, beardSlots) = (Slots(hair, UIParentAvatarColorIndexes.Types.All), Slots(beard, UIParentAvatarColorIndexes.Types.All));
        Shop.FocusedItem = hair;

        Click(hairSlots[0]);
        Click(Swatch(ColorType.Yellow7));

        // The beard was never focused, yet its position 0 is in the Hair group and takes the
        // colour picked on the hair. Its position 1 is in the Beard group and must not follow.
        Assert.All([hairSlots[0], beardSlots[0]], slot => Assert.Equal(Tint(ColorType.Yellow7), slot.FindBelow<UISpriteAvatarColorIndex>()!.Node.Require<Sprite>().Color));
        Assert.NotEqual(Tint(ColorType.Yellow7), beardSlots[1].FindBelow<UISpriteAvatarColorIndex>()!.Node.Require<Sprite>().Color);
    }

    [Fact]
    public void An_ungrouped_slot_shows_the_tried_on_colour_else_the_worn_one_else_the_items_own()
    {
        var shirt = Item(AvatarItemType.Body, (ColorGroup.None, ColorType.Red8));
        var slot = Slots(shirt, UIParentAvatarColorIndexes.Types.All)[0].FindBelow<UISpriteAvatarColorIndex>()!;
        Assert.Equal(Tint(ColorType.Red8), slot.Node.Require<Sprite>().Color);

        // Sources are added from the weakest to the strongest: the item's Red8, the worn Blue6,
        // the tried-on Green3. No frame runs between a change and its check, so the tint must
        // follow at once.
        worn.Select(shirt);
        worn.GetColor(nameof(AvatarItemType.Body), 0)!.Type = ColorType.Blue6;
        Assert.Equal(Tint(ColorType.Blue6), slot.Node.Require<Sprite>().Color);

        Shop.PreselectColors(shirt);
        Shop.GetColor(shirt, 0)!.Type = ColorType.Green3;
        Assert.Equal(Tint(ColorType.Green3), slot.Node.Require<Sprite>().Color);
    }

    /// <summary>
    /// The item has a Skin colour at 0 and an ungrouped one at 1. Head owns the Skin group, so
    /// GroupColor gives it slot 0 and gives Face none. NonGroupColors leaves slot 1, and All gives
    /// both, even on Face.
    /// </summary>
    [Theory]
    [InlineData(AvatarItemType.Head, UIParentAvatarColorIndexes.Types.GroupColor, new[] { 0 })]
    [InlineData(AvatarItemType.Face, UIParentAvatarColorIndexes.Types.GroupColor, new int[0])]
    [InlineData(AvatarItemType.Head, UIParentAvatarColorIndexes.Types.NonGroupColors, new[] { 1 })]
    [InlineData(AvatarItemType.Face, UIParentAvatarColorIndexes.Types.All, new[] { 0, 1 })]
    public void The_lists_of_slots_show_group_colours_only_on_the_type_that_owns_the_group(
        AvatarItemType type, UIParentAvatarColorIndexes.Types kind, int[] expected)
    {
        var item = Item(type, (ColorGroup.Skin, ColorType.Brown2), (ColorGroup.None, ColorType.Red8));

        var slots = Slots(item, kind);

        Assert.Equal(expected, slots.Select(slot => slot.Require<FocusOnAvatarColorIndex>().Index));
    }

    [Fact]
    public void A_new_focused_item_takes_the_ring_off_the_old_items_slot()
    {
        var (first, second) = (Item(AvatarItemType.Body, (ColorGroup.None, ColorType.Red8)), Item(AvatarItemType.Hat, (ColorGroup.None, ColorType.Red8)));
        Shop.FocusedItem = first;
        var slot = Slots(first, UIParentAvatarColorIndexes.Types.All)[0];
        Click(slot);
        Assert.True(Ringed(slot));

        // Nothing clicks the old slot and no frame runs, so the change of item alone must take the
        // ring off.
        Shop.FocusedItem = second;

        Assert.False(Ringed(slot));
    }

    /// <summary>
    /// Single throws when a slot has no child named Ring or several, so a renamed ring fails the
    /// test instead of reading as not ringed.
    /// </summary>
    private static bool Ringed(SceneObject slot) => slot.Children.Single(child => child.Name == "Ring").Shown;

    private static Color Tint(ColorType type) => new(type.R(), type.G(), type.B());

    private AvatarItem Item(AvatarItemType type, params (ColorGroup Group, ColorType Type)[] colors) => new()
    {
        Id = ++nextItemId,
        Type = type,
        Colors = [.. colors.Select(color => new AvatarColor { Group = color.Group, Type = color.Type })],
    };

    private SceneObject[] Slots(AvatarItem item, UIParentAvatarColorIndexes.Types kind)
    {
        var list = new UIParentAvatarColorIndexes(ColourSlot.Swatch, kind);
        test.Attach(new Widget(), list);
        // The item is set once the list is attached, and the frame lets the slots appear. The
        // returned array is a snapshot, so slots made later are not in it.
        list.Item = item;
        test.Frame();
        return [.. list.Node.Children];
    }

    private SceneObject Swatch(ColorType type)
    {
        var swatch = test.Attach(new Widget { Width = 40, Height = 40 }, new TouchArea(), new SetAvatarColorType());
        swatch.Hand<UIAvatarColorType>(widget => widget.Type = type);
        test.Frame();
        return swatch;
    }

    /// <summary>
    /// The returned evaluation is the condition's own, so a test can keep it and read Value again
    /// after the state has changed.
    /// </summary>
    private ConditionEvaluation Evaluated(EvaluateFocusedAnyAvatarColorIndex condition)
    {
        test.Attach(condition);
        condition.StartEvaluating();
        return condition.Evaluation;
    }

    private void Click(SceneObject target)
    {
        // The listener is called directly, so layout and hit testing take no part in these clicks.
        target.Require<IClickListener>().OnClicked();
        test.Frame();
    }
}

/*
 * Checks how the skin widgets on sprites and labels react when
 * ManagerSelectedButtons.SelectedButtons changes. The constructor attaches a fresh manager to the
 * stage, and each test then hangs its widgets beside it and changes the selection. For loads that
 * finish late or out of order, SlowSources keeps the callbacks until Deliver is called and counts
 * the references held on each skin's atlas.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Skins;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Skins;

public sealed class ButtonSkinTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly ManagerSelectedButtons manager = new();

    public ButtonSkinTests()
    {
        // Reset clears what an earlier test left in the app, and the frame lets the new manager
        // start before widgets look for it.
        App.Reset();
        test.Attach(manager);
        test.Frame();
    }

    public void Dispose()
    {
        test.Dispose();
        App.Reset();
    }

    [Fact]
    public void Without_a_skin_each_kind_of_button_takes_its_default_colour_and_a_skin_without_colours_leaves_it()
    {
        var (sprite, label) = (new Sprite(), new UILabelExtended());
        test.Attach(
            new SceneObject("Play", sprite, new UISpriteButtonColor { colorType = InterfaceButtonColorType.GameSection }),
            new SceneObject("Cancel", label, new UILabelButtonColor { colorType = InterfaceButtonColorType.Confirmation }));
        Assert.Equal(Palette.ButtonSkinDefaults[InterfaceButtonColorType.GameSection], sprite.Color);
        Assert.Equal(Color.FromBytes(75, 255, 75), label.Color);

        // White serves as a marker: the skin chosen next has no files, so a widget that fell back
        // to its default colour would overwrite it.
        sprite.Color = Color.White;
        manager.SelectedButtons = new InterfaceItem { Id = 7, Type = InterfaceItemType.Buttons };

        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void A_late_atlas_or_colour_of_an_earlier_skin_is_given_back_and_the_old_atlas_goes_only_once_the_new_is_on()
    {
        var sources = new SlowSources();
        var sprite = new Sprite();
        // The sources are handed to this widget directly, so the static IButtonSkinSources.Find
        // stays untouched.
        var atlas = new UISpriteButtonAtlas { applyButtonColor = true, colorType = InterfaceButtonColorType.ShopSection, Sources = sources };
        test.Attach(new SceneObject("Shop", sprite, atlas));
        var (slow, chosen) = (Skin(1), Skin(2));

        // Nothing is delivered between the two selections, so the first skin's requests are still
        // open when the second replaces it. The answers then arrive in reverse order, and the late
        // red must not cover the blue.
        manager.SelectedButtons = slow;
        manager.SelectedButtons = chosen;
        sources.Deliver(chosen, """{"colors":{"ShopSection":{"R":0,"G":0,"B":255}}}""");
        sources.Deliver(slow, """{"colors":{"ShopSection":{"R":255,"G":0,"B":0}}}""");

        Assert.Same(sources.Atlases[chosen], sprite.Atlas);
        Assert.Equal(Color.FromBytes(0, 0, 255), sprite.Color);
        // The earlier skin was loaded once and given back once, 1 - 1 = 0, while the skin on show
        // keeps its single reference.
        Assert.Equal((0, 1), (sources.References(slow), sources.References(chosen)));

        // This skin has no atlas file, so no atlas callback can ever come. The widget must go on
        // showing the previous atlas and holding its reference, and end with none on the new skin.
        var skinless = Skin(3, withAtlas: false);
        manager.SelectedButtons = skinless;
        sources.Deliver(skinless, null);
        Assert.Same(sources.Atlases[chosen], sprite.Atlas);
        Assert.Equal((1, 0), (sources.References(chosen), sources.References(skinless)));
    }

    [Fact]
    public void A_disabled_skin_widget_no_longer_follows_the_skin()
    {
        var sprite = new Sprite();
        var skin = new UISpriteButtonColor { colorType = InterfaceButtonColorType.UserSection };
        var node = test.Attach(new SceneObject("Profile", sprite, skin)).Children[0];
        node.Shown = false;
        // Set after the node is hidden, so a widget still following the skin would give itself
        // away by replacing the black.
        sprite.Color = Color.Black;

        manager.SelectedButtons = null;

        Assert.Equal((Color.Black, false), (sprite.Color, skin.localEnabled));
    }

    private static InterfaceItem Skin(int id, bool withAtlas = true)
    {
        var skin = new InterfaceItem { Id = id, Type = InterfaceItemType.Buttons };
        // The id in the address keeps the requests of different skins apart, since SlowSources
        // files text callbacks by Url.
        skin.AddFile(ItemFileType.Config, new WebFile { Url = $"skins/{id}.json" });
        if (withAtlas)
        {
            skin.AddFile(ItemFileType.Atlas, new WebFile { Url = $"skins/{id}.png" });
        }

        return skin;
    }

    /// <summary>Holds every request until a test delivers it, as a slow connection does.</summary>
    private sealed class SlowSources : IButtonSkinSources
    {
        private readonly Dictionary<string, Action<string>> texts = [];
        private readonly Dictionary<Item, Action<Atlas>> waiting = [];
        private readonly Dictionary<Item, int> references = [];

        public Dictionary<Item, Atlas> Atlases { get; } = [];

        public int References(Item item) => references.GetValueOrDefault(item);

        public void LoadText(WebFile file, Action<string> callback) => texts[file.Url] = callback;

        public void LoadAtlas(Item item, Action<Atlas> callback)
        {
            // The reference counts even when the skin has no atlas file and the callback will
            // never run, so the caller still owes an UnloadAtlas.
            references[item] = References(item) + 1;
            if (item.GetFile(ItemFileType.Atlas) is not null)
            {
                waiting[item] = callback;
            }
        }

        public void UnloadAtlas(Item item) => references[item] = References(item) - 1;

        /// <summary>
        /// Delivers the atlas before the colours. Remove takes each callback out, so it runs once
        /// at most, and null colours leave the text request waiting.
        /// </summary>
        public void Deliver(Item skin, string? colors)
        {
            if (waiting.Remove(skin, out var atlas))
            {
                atlas(Atlases[skin] = TestArt.NewAtlas());
            }

            if (colors is not null && texts.Remove(skin.GetFile(ItemFileType.Config)!.Url, out var text))
            {
                text(colors);
            }
        }
    }
}

using System;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Skins;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Skins;

public sealed class ButtonSkinTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly ManagerSelectedButtons manager = new();

    public ButtonSkinTests()
    {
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

        sprite.Color = Color.White;
        manager.SelectedButtons = new InterfaceItem { Id = 7, Type = InterfaceItemType.Buttons };

        Assert.Equal(Color.White, sprite.Color);
    }

    [Fact]
    public void A_disabled_skin_widget_no_longer_follows_the_skin()
    {
        var sprite = new Sprite();
        var skin = new UISpriteButtonColor { colorType = InterfaceButtonColorType.UserSection };
        var node = test.Attach(new SceneObject("Profile", sprite, skin)).Children[0];
        node.Shown = false;
        sprite.Color = Color.Black;

        manager.SelectedButtons = null;

        Assert.Equal((Color.Black, false), (sprite.Color, skin.localEnabled));
    }
}

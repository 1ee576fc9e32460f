using System;
using System.Linq;
using Pathwick.Client.Tests.UI.Conditions;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Testing;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Tests.UI.Theme;

public sealed class ThemedTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_screen_of_themed_pieces_keeps_the_rules_of_the_look()
    {
        var clicks = 0;
        var screen = test.Attach(
            new UIRoot(),
            Panel("Body", 900, 600, Column(
                "Content",
                Spacing.Gap,
                Heading("Base_Menu", 600),
                Text("Base_Load_Motto", 600, quiet: true),
                OutsideText("Nickname", 300),
                Row("Buttons", Spacing.Gap, Button("Base_Menu_Close", ButtonKind.Cancel, new ExecuteOnClick { onClick = [() => clicks++] })),
                Badge("Base_Menu", Palette.Violet),
                Bar(300, Palette.Violet, out _))));
        test.Frame();

        var labels = screen.FindAllBelow<UILabelExtended>();
        Assert.All(labels, label => Assert.True(label.FontSize >= Typography.Caption, label.Node.Path));
        Assert.All(screen.FindAllBelow<ButtonLook>(), look => Assert.True(look.Node.Require<Widget>().Height >= 48));
        Assert.All(screen.FindAllBelow<ButtonLook>(), look => Assert.NotNull(look.Node.Find<TouchArea>()));
        var nickname = labels.Single(label => label.Node.Name == "Nickname");
        Assert.False(nickname.ReadsTags || nickname.localize);
        Assert.All(labels.Where(label => label != nickname), label => Assert.True(label.localize));
    }

    [Fact]
    public void A_button_answers_hover_and_press_and_a_disabled_one_fades_and_hears_nothing()
    {
        var pressable = new Switch(true);
        var button = test.Attach(new UIRoot(), Button("Base_Menu", ButtonKind.Primary, new ExecuteOnClick(), pressable)).Children[0];
        var (look, face) = (button.Require<ButtonLook>(), button.Require<Sprite>());
        var resting = face.Color;

        look.OnHoverChanged(true);
        var hovered = face.Color;
        look.OnPressed();
        var pressed = face.Color;
        look.OnReleased();
        pressable.Set(false);

        Assert.True(hovered.R + hovered.G + hovered.B > resting.R + resting.G + resting.B);
        Assert.True(pressed.R + pressed.G + pressed.B < resting.R + resting.G + resting.B);
        Assert.True(face.Alpha < 1);
        Assert.False(button.Require<TouchArea>().Enabled);
    }

    [Fact]
    public void A_popup_shows_only_while_its_condition_holds_and_a_list_says_when_it_is_empty()
    {
        var open = new Switch(false);
        var list = ScrollingList("List", 400, 300, out var rows);
        var screen = test.Attach(new UIRoot(), Popup("Ask", open, 500, 400, Heading("Base_Menu", 400)), list);
        var popup = screen.Children[0];
        var empty = list.Children.Single(child => child.Find<UILabelExtended>() is { } label && label.key == "Base_List_Empty");
        Assert.False(popup.Shown);
        Assert.True(empty.Shown);

        open.Set(true);
        rows.Attach(Card("Row", 380, 60));

        Assert.True(popup.Shown);
        Assert.False(empty.Shown);
    }

    [Fact]
    public void A_tab_and_a_toggle_show_whether_they_are_selected()
    {
        var (selected, on) = (new Switch(true), new Switch(false));
        var screen = test.Attach(
            new UIRoot(),
            Tab("MainSection_Game", Palette.Amber, new ExecuteOnClick(), selected),
            Toggle("Base_Menu", 300, new ExecuteOnClick(), on));
        var tab = screen.Children[0];
        var track = screen.Children[1].Children.Single(child => child.Name == "Track");
        var knob = track.Children.Single(child => child.Name == ButtonLook.KnobName);
        var offKnob = knob.Position.X;

        on.Set(true);

        Assert.Equal(Palette.Amber, tab.Require<Sprite>().Color);
        Assert.True(knob.Position.X > offKnob);
        Assert.Equal(Palette.Green, track.Require<Sprite>().Color);
    }
}

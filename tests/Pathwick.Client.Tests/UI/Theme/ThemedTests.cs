/*
 * Checks the ready-made pieces of Themed, such as buttons, popups, lists and toggles, by attaching
 * them under a UIRoot and reading sizes, colours and visibility from the resulting nodes. A Switch
 * stands for the condition a piece listens to, and setting it is how the tests enable, open or
 * select something. Popups ease in and out over Entrance.Seconds, so their tests run the stage for
 * that long between steps.
 */
using System;
using System.Linq;
using Pathwick.Client.Shell.Media;
using Pathwick.Client.Tests.UI.Conditions;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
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
        // The frame lets the layout settle before sizes are read.
        test.Frame();

        var labels = screen.FindAllBelow<UILabelExtended>();
        Assert.All(labels, label => Assert.True(label.FontSize >= Typography.Caption, label.Node.Path));
        Assert.All(screen.FindAllBelow<ButtonLook>(), look => Assert.True(look.Node.Require<Widget>().Height >= 48));
        Assert.All(screen.FindAllBelow<ButtonLook>(), look => Assert.NotNull(look.Node.Find<TouchArea>()));
        var nickname = labels.Single(label => label.Node.Name == "Nickname");
        // A nickname is outside text: it must appear as typed, so it is neither read for tags nor
        // looked up as a word key.
        Assert.False(nickname.ReadsTags || nickname.localize);
        Assert.All(labels.Where(label => label != nickname), label => Assert.True(label.localize));
    }

    [Fact]
    public void A_column_spaces_a_row_in_it_by_the_row_s_buttons_and_stands_centred()
    {
        var screen = test.Attach(
            new UIRoot(),
            Column(
                "Question",
                Spacing.Gap,
                Heading("Base_Menu", 600),
                Row("Answers", Spacing.Gap, Button("Base_Menu_Close", ButtonKind.Quiet, new ExecuteOnClick()), Button("Base_Menu", ButtonKind.Cancel, new ExecuteOnClick()))));
        test.Frame();

        var column = screen.Children.Single();
        var heading = column.Children[0].Require<Widget>().WorldRect;
        var buttons = column.Children[1].FindAllBelow<ButtonLook>().Select(look => look.Node.Require<Widget>().WorldRect).ToList();
        // Y grows upwards, so the heading's bottom edge minus the button's top edge is the gap
        // between them. It is measured to the buttons themselves, as a row with a height of its
        // own would hide a wrong distance.
        Assert.All(buttons, button => Assert.Equal(Spacing.Gap, heading.Bottom - button.Top, 1));
        // The point halfway between the heading's top and the buttons' bottom is the middle of the
        // whole column, which must lie at the root's centre, 0.
        Assert.Equal(0, (heading.Top + buttons[0].Bottom) / 2, 1);
    }

    [Fact]
    public void The_button_picture_keeps_its_lip_in_its_bottom_border()
    {
        // The bottom border is 12 larger than the others to take in the lip, so slicing does not
        // stretch it with the middle of the button.
        var lipped = new Insets(Left: 32, Bottom: 44, Right: 32, Top: 32);

        Assert.Equal(lipped, ThemeAtlases.Buttons.Regions[ThemeAtlases.Button].Border);
        // The same border is stated in ThemeAtlases and in the atlas file among the assets, so a
        // change to one must be made in the other.
        Assert.Equal(lipped, AtlasFile.Read(test.Stage.Assets, "atlases/Buttons").Regions[ThemeAtlases.Button].Border);
    }

    [Fact]
    public void A_button_answers_hover_and_press_and_a_disabled_one_fades_and_hears_nothing()
    {
        var pressable = new Switch(true);
        var button = test.Attach(new UIRoot(), Button("Base_Menu", ButtonKind.Primary, new ExecuteOnClick(), pressable)).Children[0];
        var (look, face) = (button.Require<ButtonLook>(), button.Require<Sprite>());
        var resting = face.Color;

        // The handlers are called directly, without a pointer, and each colour is read straight
        // after its call.
        look.OnHoverChanged(true);
        var hovered = face.Color;
        look.OnPressed();
        var pressed = face.Color;
        look.OnReleased();
        // Disabled only after the release, so that the fade is checked on a button no longer
        // pressed.
        pressable.Set(false);

        Assert.True(hovered.R + hovered.G + hovered.B > resting.R + resting.G + resting.B);
        // The button is still hovered when pressed, so the press has to win over the hover shade
        // and end darker than the resting colour.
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
        // The empty notice is found by its word key among the list's children, as its place among
        // them is not fixed by this test.
        var empty = list.Children.Single(child => child.Find<UILabelExtended>() is { } label && label.key == "Base_List_Empty");
        Assert.False(popup.Shown);
        Assert.True(empty.Shown);

        open.Set(true);
        rows.Attach(Card("Row", 380, 60));
        test.Run(Entrance.Seconds);
        open.Set(false);
        // Read straight after the condition turns false, when the popup must still be visible
        // because it is easing out.
        var leaving = popup.Shown;
        // The extra 0.1 seconds carries the run past the end of the easing, so the popup must be
        // hidden by then.
        test.Run(Entrance.Seconds + 0.1);
        var gone = !popup.Shown;
        open.Set(true);

        Assert.Equal((true, true), (leaving, gone));
        Assert.True(popup.Shown);
        Assert.False(empty.Shown);
    }

    [Fact]
    public void A_popup_that_eases_out_takes_no_second_click_and_takes_clicks_again_when_reopened()
    {
        var open = new Switch(true);
        var clicks = 0;
        // One click counts and then closes the popup, so the second click below falls into the
        // easing out.
        var confirm = Button("Base_Menu_Close", ButtonKind.Confirm, new ExecuteOnClick { onClick = [() => clicks++, () => open.Set(false)] });
        test.Attach(new UIRoot(), Popup("Ask", open, 500, 400, Row("Buttons", Spacing.Gap, confirm)));
        test.Run(Entrance.Seconds);

        test.Click(confirm);
        test.Click(confirm);
        test.Run(Entrance.Seconds + 0.1);
        open.Set(true);
        test.Run(Entrance.Seconds);
        test.Click(confirm);

        // The first click and the one after reopening count; a click heard while the popup was
        // leaving would make it three.
        Assert.Equal(2, clicks);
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

        // No frame is run after this, so the knob and the track must follow the condition's change
        // at once.
        on.Set(true);

        Assert.Equal(Palette.Amber, tab.Require<Sprite>().Color);
        Assert.True(knob.Position.X > offKnob);
        Assert.Equal(Palette.Green, track.Require<Sprite>().Color);
    }
}

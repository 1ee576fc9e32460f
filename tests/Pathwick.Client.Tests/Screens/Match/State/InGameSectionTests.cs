/*
 * Covers the choice of the side panel in a match. SetInGameSection changes FocusedSection on the
 * shared InGame state, the change is announced, and EvaluateInGameSection uses it to show or hide
 * a scene object.
 */
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Tovek.Engine.Scenes;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Tests.Screens.Match.State;

public sealed class InGameSectionTests
{
    /// <summary>
    /// Pressing the open panel's button falls back to Players, so Chat on Chat gives Players.
    /// Players on Players has nowhere else to go and stays, yet is announced once.
    /// </summary>
    [Theory]
    [InlineData(InGameSection.Players, InGameSection.Chat, InGameSection.Chat)]
    [InlineData(InGameSection.Chat, InGameSection.Chat, InGameSection.Players)]
    [InlineData(InGameSection.Players, InGameSection.Players, InGameSection.Players)]
    public void A_panel_button_opens_its_panel_and_pressed_again_returns_to_the_players(
        InGameSection open, InGameSection pressed, InGameSection expected)
    {
        using var app = new TestClient();
        var inGame = App.Controls.Main.Game.InGame;
        inGame.FocusedSection = open;
        var raised = 0;
        // Subscribed after the starting section is set, so that only the click is counted.
        inGame.onSetFocusedSection += () => raised++;

        new SetInGameSection(pressed).OnClicked();

        Assert.Equal((expected, 1), (inGame.FocusedSection, raised));
    }

    [Fact]
    public void A_panel_shows_while_its_section_is_open()
    {
        using var app = new TestClient();
        var panel = new SceneObject("Chat").ShownWhen(new EvaluateInGameSection(InGameSection.Chat));
        app.Stage.Attach(panel);
        Assert.False(panel.Shown);

        App.Controls.Main.Game.InGame.FocusedSection = InGameSection.Chat;

        Assert.True(panel.Shown);
    }
}

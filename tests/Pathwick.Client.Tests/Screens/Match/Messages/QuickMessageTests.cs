/*
 * Takes quick messages from sending to display: the panels that offer them, the bubble beside a
 * seat, the popup over a token and the alert for a sender. Messages arrive through app.Receive as
 * actions of the match, and each display must react to its own player's alone. Some tests attach
 * single widgets to the client's stage, while those about tokens build a whole MatchScreen, which
 * creates the token views.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.Tests.Screens.Match.Scene;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using static Pathwick.Client.Screens.Match.State.ControlsInGame;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Match.Messages;

public sealed class QuickMessageTests : IDisposable
{
    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The last three are near misses. Enum parsing accepts a number such as 4 and a list such as
    /// Happy,Sad, so parsing alone would let them through; hello differs from a known name in case
    /// only.
    /// </summary>
    [Theory]
    [InlineData("Hurry", "Hurry", null)]
    [InlineData("Hello", null, "Base_UserMessage_Hello")]
    [InlineData("4", null, null)]
    [InlineData("Happy,Sad", null, null)]
    [InlineData("hello", null, null)]
    public void A_seat_shows_its_player_last_message_as_an_icon_or_a_text_and_nothing_it_does_not_know(string type, string? icon, string? key)
    {
        var (mine, theirs) = (Bubble(), Bubble());
        mine.Require<UISetLastPlayerMessage>().Player = app.Seat(1);
        theirs.Require<UISetLastPlayerMessage>().Player = app.Seat(2);
        // A known icon is put up first, so an unknown message has to clear the bubble rather than
        // leave it as it was.
        Send(2, "Sad");

        Send(2, type);

        Assert.Equal((icon, key), Shown(theirs));
        Assert.Equal((null, null), Shown(mine));
    }

    [Fact]
    public void A_seat_shown_before_it_is_bound_waits_and_then_shows_the_last_message_only_if_it_is_its_player_s()
    {
        Send(1, "Happy");
        Send(2, "Ok");
        var (mine, theirs) = (Bubble(), Bubble());

        mine.Require<UISetLastPlayerMessage>().Player = app.Seat(1);
        theirs.Require<UISetLastPlayerMessage>().Player = app.Seat(2);

        // User 1's Happy is no longer the last message once user 2 has sent Ok, so that bubble
        // stays empty.
        Assert.Equal(((string?)null, (string?)null), Shown(mine));
        Assert.Equal(("Ok", null), Shown(theirs));
    }

    [Fact]
    public void In_the_match_a_message_shows_for_a_while_over_its_sender_s_token_and_over_no_other()
    {
        UserSettings.Current.EnabledUserMessages = true;
        var screen = new MatchScreen(app);
        // Three seconds let the name popup of the opening turn go, so that any popup found later
        // comes from the message.
        screen.Stage.Run(3);
        var (mine, theirs) = (TokenView(1), TokenView(2));
        Assert.Null(Popup(theirs));

        Send(2, "Hurry");
        screen.Stage.Frame();
        Assert.Null(Popup(mine));
        var icon = Popup(theirs)!.Children.Single(child => child.Name == "Message").Children.Single(child => child.Name == "Icon");
        Assert.True(icon.IsActive);
        Assert.Equal(MatchIcons.Hurry, icon.Require<Sprite>().SpriteName);

        screen.Stage.Run(4);
        Assert.Null(Popup(theirs));
    }

    [Fact]
    public void The_name_over_a_token_shows_as_its_player_s_turn_begins_until_they_move()
    {
        var screen = new MatchScreen(app);
        // Half a second is enough for the name to appear and short enough that it has not timed
        // out, so its absence below is due to the move.
        screen.Stage.Run(0.5);
        var mine = TokenView(1);
        Assert.NotNull(Popup(mine));

        app.PlayMine(confirm: true);
        screen.Stage.Run(0.5);

        Assert.Null(Popup(mine));
    }

    [Fact]
    public void The_panels_offer_every_message_in_order_and_a_click_sends_its_message()
    {
        var icons = app.Stage.Attach(new UIParentPlayerMessageIcons(Entry));
        var texts = app.Stage.Attach(new UIParentPlayerMessageTexts(Entry));
        // The panels are read after a frame, which gives them the chance to create their entries.
        app.Stage.Frame();

        Assert.Equal(Enum.GetNames<MainMessageIcons>(), icons.Children.Select(entry => entry.Require<SendPlayerMessage>().MessageType));
        Assert.Equal(Enum.GetNames<MainMessageTexts>(), texts.Children.Select(entry => entry.Require<SendPlayerMessage>().MessageType));

        texts.Children[1].Require<SendPlayerMessage>().OnClicked();

        // GoodLuck is the second text, matching index 1 above. The message must carry the client's
        // own id and the current match.
        var sent = Assert.Single(app.Sent<SendGameMessageAction>());
        Assert.Equal((1, "GoodLuck", TestClient.GameId), (sent.Message.UserId, sent.Message.Text, sent.GameId));
    }

    [Fact]
    public void A_message_pulses_the_alert_of_its_sender_only()
    {
        var (mine, theirs) = (new AlertMessageSended { User = app.User(1) }, new AlertMessageSended { User = app.User(2) });
        var pulses = new List<int>();
        foreach (var (alert, id) in new[] { (mine, 1), (theirs, 2) })
        {
            app.Stage.Attach(alert);
            alert.StartEvaluating();
            // Records the id when the alert turns true and its negative otherwise, so 2 followed
            // by -2 is one complete pulse of user 2's alert and silence from user 1's.
            alert.Evaluation.OnChange += () => pulses.Add(alert.Evaluation.Value == ContitionValue.True ? id : -id);
        }

        Send(2, "Sleepy");

        Assert.Equal([2, -2], pulses);
    }

    private static SceneObject Entry() => new("Entry", new SendPlayerMessage());

    /// <summary>
    /// Builds a seat's bubble with both parts hidden. Each sprite is named after its icon, so a
    /// test can compare names directly. Shown reads the children by position, so Icon must stay
    /// before Text.
    /// </summary>
    private SceneObject Bubble()
    {
        var atlases = Enum.GetValues<MainMessageIcons>().ToDictionary(icon => icon, _ => ThemeAtlases.Base);
        var sprites = Enum.GetValues<MainMessageIcons>().ToDictionary(icon => icon, icon => $"{icon}");
        return app.Stage.Attach(
            new UISetLastPlayerMessage(),
            new SceneObject("Icon", new Sprite(), new UISpritePlayerMessage(atlases, sprites)) { Shown = false },
            new SceneObject("Text", new UILabelExtended(), new UILabelPlayerMessage()) { Shown = false });
    }

    /// <summary>
    /// Skips a popup already marked for removal. Two live popups on one token would make
    /// SingleOrDefault throw, so the lookup also checks that there is at most one.
    /// </summary>
    private static SceneObject? Popup(SceneObject token) => token.Children.SingleOrDefault(child => child.Name == "Popup" && !child.IsDoomed);

    /// <summary>
    /// Goes from the user's seat to the token on the board and from there to its registered view,
    /// so a MatchScreen has to exist first.
    /// </summary>
    private SceneObject TokenView(int userId) =>
        UIGameComponent<PathwickToken>.GetReference(app.Data.Board.GetComponentInChildren<PathwickToken>(app.Seat(userId).Id)!).Node;

    /// <summary>
    /// A hidden part is reported as null whatever it still holds, so a leftover sprite or key does
    /// not count as shown.
    /// </summary>
    private static (string? Icon, string? Key) Shown(SceneObject bubble)
    {
        var (icon, text) = (bubble.Children[0], bubble.Children[1]);
        return (icon.Shown ? icon.Require<Sprite>().SpriteName : null, text.Shown ? text.Require<UILabelExtended>().key : null);
    }

    private void Send(int userId, string text) =>
        app.Receive(new SendGameMessageAction(TestClient.GameId, new ChatMessage { UserId = userId, Text = text }));
}

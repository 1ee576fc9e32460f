/*
 * Checks the two ways the shell speaks to the user: queued messages, which wait until the one on
 * show is removed, and notifications, which replace each other at once. The tests change the queue
 * or the notifications through the static Main controls and read the attached components. The
 * helpers Queue, Shown and Dismiss cover adding a message, reading after a frame and pressing a
 * message's own remove component.
 */
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.Messages;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Tests.Screens.Social.State;

public sealed class MessagesTests : System.IDisposable
{
    private readonly TestClient app = new();

    private static ControlsMain Main => App.Controls.Main;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Queued_messages_are_shown_one_at_a_time_oldest_first_each_after_the_last_is_dismissed()
    {
        var (first, second, third) = (Queue("First"), Queue("Second"), Queue("Third"));
        var messages = app.Stage.Attach(new SceneObject("Messages", new UIParentMessages(Template)));
        Assert.Equal(["First"], Shown(messages));

        Queue("Fourth");
        Assert.Equal(["First"], Shown(messages));
        // Removing a message that is still waiting leaves the shown one alone and takes it out of
        // the order, so Fourth follows Second below.
        Main.RemoveMessage(third);
        Assert.Equal(["First"], Shown(messages));

        Dismiss(messages);
        Assert.Equal(["Second"], Shown(messages));
        Dismiss(messages);

        Assert.Equal(["Fourth"], Shown(messages));
        Assert.NotSame(second, Main.GetFirstMessage());
        Assert.DoesNotContain(first, Main.Messages);
    }

    [Theory]
    [InlineData(false, 0.3, 0)]
    [InlineData(true, 0.3, 0)]
    [InlineData(false, 2, 1)]
    [InlineData(true, 2, 1)]
    public void A_message_that_goes_again_at_once_never_shows_and_one_that_stays_eases_in(bool beforeTheScreen, double queuedSeconds, float seen)
    {
        var early = beforeTheScreen ? Queue("Downloading") : null;
        var popup = app.Stage.Stage.Attach(MessagePopup.Build());

        // Building a screen makes a long frame, which a message queued before it must not count as its time.
        app.Stage.Frame(1);
        var message = early ?? Queue("Downloading");

        var most = 0f;
        // Counts frames at 60 a second: 0.3 seconds gives 18 frames, too few for the popup to
        // appear, and 2 seconds gives 120, enough to reach full opacity.
        for (var frame = 0; frame < queuedSeconds * 60; frame++)
        {
            app.Stage.Frame();
            // The peak is kept, not the last value, so that even a brief flash in the short cases
            // would fail the test.
            most = System.Math.Max(most, Box.Require(popup).Alpha);
        }

        Main.RemoveMessage(message);
        // Gives the popup time to go away before it is checked as not shown.
        app.Stage.Run(1);

        Assert.Equal(seen, most, 0.01f);
        Assert.False(popup.Shown);
    }

    [Fact]
    public void Each_notification_replaces_the_text_and_pulses_the_alert_once()
    {
        var label = new UILabelExtended();
        var alert = new AlertNotification();
        app.Stage.Attach(new SceneObject("Toast", label, new UILabelNotification()));
        app.Stage.Attach(new SceneObject("Glow").ShownWhen(alert));
        app.Stage.Frame();
        var pulses = new List<ConditionEvaluation.ContitionValue>();
        // Subscribed after the first frame, so only the notifications below are recorded. Each
        // gives True and then False, which makes four values for two.
        alert.Evaluation.OnChange += () => pulses.Add(alert.Evaluation.Value);

        Main.User.Notifications.SetNotification("Set friendship", ["Ann"]);
        Main.User.Notifications.SetNotification("Locked user", null);

        Assert.Equal("Locked user", label.key);
        // The second notification has null parameters, and the label must end with an empty list
        // and not keep "Ann" from the first.
        Assert.Empty(label.parameters);
        Assert.Equal(
            [ConditionEvaluation.ContitionValue.True, ConditionEvaluation.ContitionValue.False,
             ConditionEvaluation.ContitionValue.True, ConditionEvaluation.ContitionValue.False],
            pulses);
    }

    /// <summary>
    /// Label and remove component sit on the same object, so each message shown brings its own way
    /// to dismiss it.
    /// </summary>
    private static SceneObject Template() =>
        new("Message", new UILabelExtended(), new UILabelMessage(), new RemoveMessage());

    private static Message Queue(string text)
    {
        var message = new Message { Text = text };
        Main.AddMessage(message);
        return message;
    }

    private List<string> Shown(SceneObject messages)
    {
        // The frame lets a change of the queue reach the scene before the labels are read.
        app.Stage.Frame();
        return [.. messages.FindAllBelow<UILabelExtended>().Select(label => label.Text)];
    }

    /// <summary>
    /// Single also guards the rule of one message at a time: it throws if none or several are on
    /// show.
    /// </summary>
    private static void Dismiss(SceneObject messages) => messages.FindAllBelow<RemoveMessage>().Single().OnClicked();
}

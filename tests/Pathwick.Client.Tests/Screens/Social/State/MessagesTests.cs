using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;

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
        Main.RemoveMessage(third);
        Assert.Equal(["First"], Shown(messages));

        Dismiss(messages);
        Assert.Equal(["Second"], Shown(messages));
        Dismiss(messages);

        Assert.Equal(["Fourth"], Shown(messages));
        Assert.NotSame(second, Main.GetFirstMessage());
        Assert.DoesNotContain(first, Main.Messages);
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
        alert.Evaluation.OnChange += () => pulses.Add(alert.Evaluation.Value);

        Main.User.Notifications.SetNotification("Set friendship", ["Ann"]);
        Main.User.Notifications.SetNotification("Locked user", null);

        Assert.Equal("Locked user", label.key);
        Assert.Empty(label.Parameters);
        Assert.Equal(
            [ConditionEvaluation.ContitionValue.True, ConditionEvaluation.ContitionValue.False,
             ConditionEvaluation.ContitionValue.True, ConditionEvaluation.ContitionValue.False],
            pulses);
    }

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
        app.Stage.Frame();
        return [.. messages.FindAllBelow<UILabelExtended>().Select(label => label.Text)];
    }

    private static void Dismiss(SceneObject messages) => messages.FindAllBelow<RemoveMessage>().Single().OnClicked();
}

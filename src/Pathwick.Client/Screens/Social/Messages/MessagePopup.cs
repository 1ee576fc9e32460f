using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Social.Messages;

/// <summary>The oldest queued message in a pop-up of its own, until the user dismisses it; the next one follows.</summary>
public static class MessagePopup
{
    private const int Width = 110 * Spacing.Step;
    private const int Height = 60 * Spacing.Step;
    private const int Inner = Width - (2 * Spacing.Inset);

    // A message that goes again at once, such as the note that files are coming when they are all on the device
    // already, must not flash by: the pop-up waits this long before it eases in.
    private const float ShowDelaySeconds = 0.6f;

    public static SceneObject Build()
    {
        var shown = new SceneObject("Shown", new Widget { Width = Inner, Height = Height - (2 * Spacing.Inset) });
        shown.With(new UIParentMessages(Template));
        var popup = Popup("Messages", new EvaluateHasChildren(shown), Width, Height, shown);
        popup.Require<SetShownEasedOn>().ShowDelaySeconds = ShowDelaySeconds;
        return popup;
    }

    // The text was put into the user's language when the message was made, and may hold a nickname: never a word, never markup.
    private static SceneObject Template()
    {
        var text = new UILabelExtended
        {
            localize = false,
            ReadsTags = false,
            Font = Typography.Bold,
            FontSize = Typography.Title,
            maxFontSize = Typography.Title,
            Color = Palette.Text,
            Width = Inner,
            Height = Typography.Title * 3,
            Alignment = TextAlignment.Center,
            Overflow = TextOverflow.Shrink,
            MaxLines = 3,
        };
        return Column(
            "Message",
            Spacing.Gap,
            new SceneObject("Text", text, new UILabelMessage()),
            Button("Friends_Message_Close", ButtonKind.Primary, new RemoveMessage()));
    }
}

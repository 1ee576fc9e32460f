/*
 * Builds the card that UIParentComingFeats uses as its entry template: a clock icon beside a label
 * that UILabelComingFeat counts down.
 */
using Pathwick.Client.Screens.Social.Feats;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>An announced feat, with the time left until it starts.</summary>
internal static class ComingFeatEntry
{
    public static SceneObject Build()
    {
        var width = Spacing.Steps(40);
        var height = Spacing.Steps(12);
        // In steps from the card's centre, the icon spans -16.5 to -9.5 and this text, 26 wide,
        // spans -8 to 18, so the two stay apart.
        var time = Themed.OutsideText("Time", width - Spacing.Steps(14), Typography.Title, bold: true);
        var label = time.Require<UILabelExtended>();
        label.Alignment = TextAlignment.Left;
        return Themed.Card(
            "Coming",
            width,
            height,
            new SceneObject("Icon", SocialArt.Icon(SocialArt.Coming, Palette.Blue, Spacing.Steps(7))).Placed(-width / 2 + Spacing.Steps(7), 0),
            time.With(new UILabelComingFeat()).Placed(Spacing.Steps(5), 0));
    }
}

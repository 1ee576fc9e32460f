using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>Offers to link the Google login anyway, once a link was refused because another account owns it.</summary>
/// <remarks>It stands inline rather than as a pop-up: nothing takes the other account back, so a pop-up could never close.</remarks>
internal static class OtherAccountPanel
{
    public static SceneObject Build(int width)
    {
        var height = Spacing.Steps(18);
        var textWidth = width - Spacing.ButtonWidth - 3 * Spacing.Gap;
        var text = Themed.Text("Account_OtherAccount", textWidth, size: Typography.Body);
        text.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        return Themed.Card(
            "OtherAccount",
            width,
            height,
            text.Placed(-width / 2 + Spacing.Gap + textWidth / 2, 0),
            Named("Force", Themed.Button("Account_OtherAccount_Force", ButtonKind.Cancel, new ForceAddExternalLogin()))
                .Placed((width - Spacing.ButtonWidth) / 2 - Spacing.Gap, 0))
            .ShownWhen(new EvaluateOtherLinkedAccount(), Not(new EvaluateExternalLoginProvider()));
    }
}

/*
 * Builds the account panel as one column: the nickname, the row to change it, its error line, the
 * Google row and the offer to link a login that another account owns. The methods only lay out
 * widgets; behaviours and conditions attached to them do the work at run time. ChangeName reads
 * the input field and reports a refusal through the account state, which the error line follows,
 * while the Google row switches with the linked logins.
 */
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>The nickname and how to change it, and the Google login linked to the account.</summary>
public static class AccountPanel
{
    private static readonly int Width = Spacing.Steps(150);
    /// <summary>
    /// The width left between the panel's two insets; every row is measured against it.
    /// </summary>
    private static readonly int LineWidth = Width - 2 * Spacing.Inset;

    public static SceneObject Build() => Themed.Panel(
        "Account",
        Width,
        Spacing.Steps(108),
        new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants),
        Themed.Column(
            "Lines",
            Spacing.Gap,
            Themed.Heading("Account_Nickname", LineWidth, Typography.Title),
            Nickname(),
            Rename(),
            Error(),
            Themed.Heading("Account_Google", LineWidth, Typography.Title),
            Google(),
            OtherAccountPanel.Build(LineWidth)));

    /// <summary>
    /// The name is kept to one line and shrinks when it is too long, so the rows below do not move.
    /// </summary>
    private static SceneObject Nickname()
    {
        var name = Themed.OutsideText("Nickname", LineWidth, Typography.Title, bold: true);
        var label = name.Require<UILabelExtended>();
        label.MaxLines = 1;
        label.Overflow = TextOverflow.Shrink;
        label.Color = Palette.Blue;
        return name.With(new UILabelUserName());
    }

    /// <summary>
    /// Field, gap and button together fill the line, and offsets count from its centre. With a line
    /// of 600, a button of 160 and a gap of 10, the field is 430 wide at -85 and the button sits at
    /// 220, leaving the gap between 130 and 140.
    /// </summary>
    private static SceneObject Rename()
    {
        var fieldWidth = LineWidth - Spacing.ButtonWidth - Spacing.Gap;
        var label = Themed.Word("Account_Nickname_Hint", Typography.Regular, Typography.Body, Palette.QuietText, fieldWidth - 2 * Spacing.Gap, Spacing.ButtonHeight);
        label.MaxLines = 1;
        label.Alignment = TextAlignment.Left;
        // The input shows the typed text in this label, so tags in it must not be read as
        // formatting.
        label.ReadsTags = false;
        var input = new UIInputExtended { label = label, characterLimit = SetUsername.NicknameLimit, activeTextColor = Palette.Text };
        var field = Themed.Well("Field", fieldWidth, Spacing.ButtonHeight, new TouchArea(), input, new SceneObject("Label", label));
        // The button gets the same input object as the field, because ChangeName reads its value
        // and empties it on success.
        return new SceneObject(
            "Rename",
            new Widget { Width = LineWidth, Height = Spacing.ButtonHeight },
            field.Placed(-(LineWidth - fieldWidth) / 2, 0),
            Named("Change", Themed.Button("Account_Nickname_Change", ButtonKind.Primary, new ChangeName(input)))
                .Placed((LineWidth - Spacing.ButtonWidth) / 2, 0));
    }

    /// <summary>
    /// Built with empty text, which UILabelAccountError is there to fill; the line is hidden while
    /// there is no error.
    /// </summary>
    private static SceneObject Error()
    {
        var text = Themed.Text("", LineWidth, size: Typography.Body);
        var label = text.Require<UILabelExtended>();
        label.Color = Palette.Red;
        label.Alignment = TextAlignment.Left;
        return Named("Error", text.With(new UILabelAccountError())).ShownWhen(new EvaluateAccountError());
    }

    /// <summary>
    /// Both texts share one place and so do both buttons. Opposite conditions show one of each
    /// pair, and both buttons run the same toggle.
    /// </summary>
    private static SceneObject Google()
    {
        var textWidth = LineWidth - Spacing.ButtonWidth - Spacing.Gap;
        var icon = Spacing.Steps(8);
        return new SceneObject(
            "Google",
            new Widget { Width = LineWidth, Height = Spacing.ButtonHeight },
            new SceneObject("Icon", Frame.SocialArt.Icon(Frame.SocialArt.Google, Palette.Text, icon)).Placed(-LineWidth / 2 + icon / 2, 0),
            State("Linked", "Account_Google_Linked", textWidth - icon - Spacing.Tight).ShownWhen(new EvaluateExternalLoginProvider()),
            State("Unlinked", "Account_Google_Unlinked", textWidth - icon - Spacing.Tight).ShownWhen(Not(new EvaluateExternalLoginProvider())),
            Named("Unlink", Themed.Button("Account_Google_Unlink", ButtonKind.Quiet, new ToogleGoogleExternalLogin()))
                .Placed((LineWidth - Spacing.ButtonWidth) / 2, 0)
                .ShownWhen(new EvaluateExternalLoginProvider()),
            Named("Link", Themed.Button("Account_Google_Link", ButtonKind.Primary, new ToogleGoogleExternalLogin()))
                .Placed((LineWidth - Spacing.ButtonWidth) / 2, 0)
                .ShownWhen(Not(new EvaluateExternalLoginProvider())));
    }

    /// <summary>
    /// Puts the text's left edge just after the icon. The eight steps here must match the icon size
    /// in Google, or the two overlap or drift apart.
    /// </summary>
    private static SceneObject State(string name, string key, int width)
    {
        var text = Themed.Text(key, width, quiet: true);
        text.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        return Named(name, text).Placed(-LineWidth / 2 + Spacing.Steps(8) + Spacing.Tight + width / 2, 0);
    }
}

/*
 * Builds the settings panel as a tree of scene objects whose attached behaviours act later, on
 * clicks and condition changes. The vote and abandon buttons send nothing themselves: they set a
 * flag to true, and the pop-ups built by VotePopups ask for the confirmation. The report form
 * sends its text directly and gives way to a thanks by condition.
 */
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Popups;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>The side panel of the match's own settings: the controls, ending the match by vote, abandoning it, and a report of a fault.</summary>
internal static class SettingsSection
{
    private const int ReportLimit = 200;

    /// <summary>
    /// The vote button is shown only while the client is playing; the abandon button has no such
    /// condition, in line with its pop-up, which spectators have too.
    /// </summary>
    public static SceneObject Build(int width) => new(
        "Settings",
        new Widget { Width = width, Height = Spacing.ScreenHeight / 2 },
        Column(
            "Actions",
            Spacing.Gap,
            Button("Pathwick_Play_Help", ButtonKind.Quiet, new ToggleGameControlsPopUp(ToggleGameControlsPopUp.Action.Show)),
            Button("Pathwick_Play_VoteEnd_Button", ButtonKind.Primary, new SetClickedVoteEnd(ActionType.True), new EvaluateCanBeVoted())
                .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing)),
            Button("Pathwick_Play_Abandon_Button", ButtonKind.Cancel, new SetClickedAbandon(ActionType.True)),
            Report(width)));

    // The report asks the user what went wrong; once it is taken, a thanks stands in its place.
    private static SceneObject Report(int width)
    {
        var label = new UILabelExtended
        {
            Text = "Pathwick_Play_Report_Input",
            localize = true,
            Font = Typography.Regular,
            FontSize = Typography.Body,
            maxFontSize = Typography.Body,
            Color = Palette.QuietText,
            Width = width - (2 * Spacing.Gap),
            Height = Spacing.ButtonHeight,
            MaxLines = 2,
        };
        // This one instance goes both into the field and into ReportGame, which reads its value at
        // the click; a separate input there would send something other than what the user typed.
        var input = new UIInputExtended { label = label, characterLimit = ReportLimit, activeTextColor = Palette.Text };
        var field = Well("Field", width, Spacing.ButtonHeight + Spacing.Gap, new TouchArea(), input, new SceneObject("Label", label));
        // Form and thanks hang on the same condition, once negated, so one replaces the other
        // inside a box of fixed height.
        return new SceneObject(
            "Report",
            new Widget { Width = width, Height = (2 * Spacing.ButtonHeight) + (3 * Spacing.Gap) },
            Column(
                "Form",
                Spacing.Tight,
                field,
                Button("Pathwick_Play_Report_Send", ButtonKind.Quiet, new ReportGame(input)))
                .ShownWhen(Not(new EvaluateReportSended())),
            Text("Pathwick_Play_Report_Thanks", width, quiet: true).ShownWhen(new EvaluateReportSended()));
    }
}

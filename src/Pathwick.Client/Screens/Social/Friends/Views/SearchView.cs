/*
 * Builds the search form above a scrolling list of results. A click or a submit in the field runs
 * SearchUsers, which passes the typed text to the social state; the rows then follow the own
 * user's search record through UIParentSearchedUsers. Two conditions, whether the search was
 * answered and whether the record is empty, choose between the hint, the text for no match and the
 * plain rows.
 */
using System.Numerics;
using Pathwick.Client.Screens.Social.Friends.Search;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.UI.Inputs;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>A nickname field with its button over the users found; it says so when the search found nobody.</summary>
internal static class SearchView
{
    public static SceneObject Build(int width, int height)
    {
        var fieldWidth = width - Spacing.ButtonWidth - Spacing.Gap;
        var (field, input) = Field(fieldWidth);
        var button = Button("Friends_Search_Button", ButtonKind.Primary, new SearchUsers(input));
        // Submitting reuses the button's own SearchUsers, so both ways of searching share its
        // single watch for leaving the view; a second instance would set up another.
        input.onSubmit.Add(() => button.Require<SearchUsers>().OnClicked());
        var form = Row("Form", Spacing.Gap, field, button);
        form.Position = new Vector2(0, (height - Spacing.ButtonHeight) / 2);
        // The list takes what the form and one gap leave. With a height of 600, a button height of
        // 60 and a gap of 20, it is 520 high and centred at -40, so it spans -300 to 220, while
        // the form spans 240 to 300.
        var listHeight = height - Spacing.ButtonHeight - Spacing.Gap;
        var list = ScrollingList(
            "Found", width, listHeight, out var rows, "Friends_Search_Nobody", AllOf(new EvaluateUserSearchDone(), new EvaluateEmptyUserSearch()));
        rows.With(new Users.UITableUsers(), new UIParentSearchedUsers(() => UserRow.Build(width - (2 * Spacing.Tight))));
        list.Position = new Vector2(0, -(Spacing.ButtonHeight + Spacing.Gap) / 2);
        // The hint needs an empty record and no answer yet; once an empty answer arrives, the
        // list's own text takes its place, so the two never share the spot.
        var hint = Text("Friends_Search_Hint", width - (2 * Spacing.Inset), quiet: true)
            .ShownWhen(Not(new EvaluateUserSearchDone()), new EvaluateEmptyUserSearch());
        hint.Require<UILabelExtended>().Alignment = TextAlignment.Center;
        hint.Position = list.Position;
        return new SceneObject(
            "SearchView",
            new Widget { Anchors = AnchorSet.FillParent() },
            SocialColumns.Whole(new SceneObject("Search", new Widget { Width = width, Height = height }, form, list, hint)))
            .ShownWhen(new EvaluateSocialSection(SocialSection.SearchedUsers));
    }

    // A nickname is typed as it stands: never markup.
    private static (SceneObject Field, UIInputExtended Input) Field(int width)
    {
        var label = new UILabelExtended
        {
            Text = "Friends_Search_Input",
            localize = true,
            ReadsTags = false,
            Font = Typography.Regular,
            FontSize = Typography.Body,
            maxFontSize = Typography.Body,
            Color = Palette.QuietText,
            Width = width - (2 * Spacing.Gap),
            Height = Spacing.ButtonHeight - Spacing.Tight,
            Alignment = TextAlignment.Left,
            MaxLines = 1,
        };
        // The input writes to the same label that is placed in the card below, and it takes its
        // length limit from SetUsername, so the two nickname limits change together.
        var input = new UIInputExtended { label = label, characterLimit = SetUsername.NicknameLimit, activeTextColor = Palette.Text };
        return (Card("Nickname", width, Spacing.ButtonHeight, new TouchArea(), input, new SceneObject("Label", label)), input);
    }
}

/*
 * Checks that clicks on users and on a section of the user screen reach the conditions and widgets
 * that depend on the focus. A test attaches widgets to a stage, starts the condition's evaluation,
 * calls OnClicked in place of a real click, and compares the condition's value with what a
 * dependent widget holds. xUnit builds a new instance for each test, so no stage or model is
 * carried over, and the model is disposed before the stage.
 */
using System;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.Tests.Screens.Match.Players;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;
using Tovek.Testing;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Social.Users;

public sealed class FocusTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new();

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
    }

    [Fact]
    public void A_second_click_on_the_focused_user_clears_the_focus_and_the_details_keep_their_user()
    {
        var (ann, bob) = (new FocusOnUser { User = model.User(2) }, new FocusOnUser { User = model.User(3) });
        test.Attach(ann);
        test.Attach(bob);
        var details = new Row();
        var any = new EvaluateAnyFocusedUser();
        var binder = new SetFocusedUser(SetFocusedUser.Target.SelfAndDescendants);
        test.Stage.Attach(new SceneObject("Details", any, binder, new SceneObject("Name", details)));
        any.StartEvaluating();

        ann.OnClicked();
        bob.OnClicked();
        // Clicking user 3 while user 2 has the focus moves the focus instead of clearing it, so
        // the condition stays True.
        Assert.Equal((ContitionValue.True, model.User(3)), (any.Evaluation.Value, details.User));

        bob.OnClicked();
        // The condition turns False but the row keeps user 3, so the binder must not pass the
        // empty focus down.
        Assert.Equal((ContitionValue.False, model.User(3)), (any.Evaluation.Value, details.User));
    }

    [Theory]
    [InlineData(true, MainSection.Shop, ContitionValue.False)]
    [InlineData(true, MainSection.User, ContitionValue.True)]
    [InlineData(false, MainSection.Shop, ContitionValue.True)]
    public void A_section_holds_when_focused_and_if_asked_while_the_user_side_shows(
        bool mustBeFocused, MainSection main, ContitionValue expected)
    {
        var label = new UILabelExtended();
        var section = new EvaluateUserSection(UserSection.Settings, mustBeFocused);
        test.Attach(label, section, new UILabelUserSection(), new SetUserSection(UserSection.Settings));
        test.Frame();
        section.StartEvaluating();

        // The Settings section is clicked in each case and only the main section differs. The
        // first case expects False, so the click must leave the main section at Shop.
        App.Controls.Main.FocusedSection = main;
        label.Node.Require<SetUserSection>().OnClicked();

        Assert.Equal((expected, "UserSection_Settings"), (section.Evaluation.Value, label.key));
    }

    private sealed class Row : UIUser;
}

/*
 * Joins two pieces of screen state, the focused user section and the main screen's focused
 * section, into one result, recomputed from both whenever a followed event is raised.
 */
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>True while one user section is focused and, unless told otherwise, the main screen shows the user side.</summary>
public sealed class EvaluateUserSection(UserSection section, bool userSectionMustBeFocused = true) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var main = App.Controls.Main;
        var side = UserSide.Current;
        bool Shown() => !userSectionMustBeFocused || main.FocusedSection == MainSection.User;
        void Evaluate() => Evaluation.Set(side.FocusedSection == section && Shown());
        subscriptions.Follow(h => side.onSetFocusedSection += h, h => side.onSetFocusedSection -= h, Evaluate);
        // Without the flag Shown is true whatever the main section is, so a change there could not
        // alter the result.
        if (userSectionMustBeFocused)
        {
            subscriptions.Listen(h => main.onSetFocusedSection += h, h => main.onSetFocusedSection -= h, Evaluate);
        }
    }
}

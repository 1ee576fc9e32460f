/*
 * Compares the search state's focused panel with the one given at construction, on binding and at
 * each announcement.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>True while the search screen shows one of its panels.</summary>
public sealed class EvaluateSearchSection(SearchSection section) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        // Held in a local so that the handler is removed from the very object it was added to.
        var search = App.Controls.Main.Game.Search;
        subscriptions.Follow(
            h => search.onSetFocusedSection += h,
            h => search.onSetFocusedSection -= h,
            () => Evaluation.Set(search.FocusedSection == section));
    }
}

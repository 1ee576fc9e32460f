using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>True while the game side shows one section, by default only while the main screen shows the game side.</summary>
public sealed class EvaluateGameSection(GameSection section, bool gameSectionMustBeFocused = true) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var main = App.Controls.Main;
        var game = main.Game;
        subscriptions.Follow(h => game.onSetFocusedSection += h, h => game.onSetFocusedSection -= h, Refresh);
        if (gameSectionMustBeFocused)
        {
            subscriptions.Listen(h => main.onSetFocusedSection += h, h => main.onSetFocusedSection -= h, Refresh);
        }

        void Refresh() =>
            Evaluation.Set(game.FocusedSection == section && (!gameSectionMustBeFocused || main.FocusedSection == MainSection.Game));
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Shell.Scenes;

/// <summary>Passes pause and resume to the screen state, and gives the back key its meaning in each situation.</summary>
/// <remarks>
/// The first rule that applies acts. The match and pre-game screens put theirs before the rule of the main sections (such as
/// asking whether to abandon a running match), and the game section puts its own after it.
/// </remarks>
public sealed class ManagerApplicationEvents : ManagerBehaviour<ManagerApplicationEvents>
{
    private readonly List<(Func<bool> Applies, Action Effect)> gameRules = [];
    private readonly List<(Func<bool> Applies, Action Effect)> sectionRules = [];

    /// <summary>Raised by the back key that leaves the shop or the user section, before the game section is shown.</summary>
    public event Action<MainSection>? onBackToGameSection;

    public void AddGameRule(Func<bool> applies, Action effect) => gameRules.Add((applies, effect));

    public void AddSectionRule(Func<bool> applies, Action effect) => sectionRules.Add((applies, effect));

    protected override void Bind(Subscriptions subscriptions) =>
        subscriptions.OnRelease(() =>
        {
            gameRules.Clear();
            sectionRules.Clear();
        });

    protected override void OnPaused(bool paused) => App.Controls.ApplicationStatus.ApplicationPaused = paused;

    protected override void OnFrame()
    {
        if (Stage.Keyboard.BackPressed)
        {
            OnBack();
        }
    }

    private void OnBack()
    {
        var status = App.Controls.ApplicationStatus;
        var main = App.Controls.Main;
        IEnumerable<(Func<bool> Applies, Action Effect)> rules =
        [
            (() => status.ExitRequested, Stage.Quit),
            .. gameRules,
            (() => main.FocusedSection != MainSection.Game, () =>
            {
                onBackToGameSection?.Invoke(main.FocusedSection);
                main.FocusedSection = MainSection.Game;
            }),
            .. sectionRules,
            (() => true, () => status.ExitRequested = true),
        ];
        rules.First(rule => rule.Applies()).Effect();
    }
}

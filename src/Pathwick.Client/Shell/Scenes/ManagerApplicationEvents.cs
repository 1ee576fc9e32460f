using System;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Shell.Scenes;

/// <summary>Passes pause and resume to the screen state, and gives the back key its meaning in each situation.</summary>
public sealed class ManagerApplicationEvents : ManagerBehaviour<ManagerApplicationEvents>
{
    // The first rule that applies is the one that acts.
    private static readonly (Func<bool> Applies, Action Effect)[] BackRules =
    [
        (() => Status.ExitRequested, () => Stage.Quit()),
        (() => GameIn(GameState.Running, GameState.VotingCancelation, GameState.Starting), () => Game.InGame.ClickedAbandon = true),
        (() => GameIn(GameState.NeedsPlayers, GameState.ReadyToStart), () => Game.Pregame.LeavePregame()),
        (() => GameIn(GameState.Finished, GameState.Cancelled), ControlsPostGame.LeavePostGame),
        (() => App.Game is null && Game.Pregame.FocusedGame is not null, () => Game.Pregame.LeavePregame()),
        (() => Main.FocusedSection != MainSection.Game, () =>
        {
            if (Main.FocusedSection == MainSection.Shop)
            {
                ManagerShop.SelectPreseletedItems();
            }

            Game.FocusedSection = GameSection.Play;
            Main.FocusedSection = MainSection.Game;
        }),
        (() => Game.FocusedSection != GameSection.Play, () => Game.FocusedSection = GameSection.Play),
        (() => true, () => Status.ExitRequested = true),
    ];

    private static ControlsApplicationStatus Status => App.Controls.ApplicationStatus;

    private static ControlsMain Main => App.Controls.Main;

    private static ControlsGame Game => Main.Game;

    protected override void Bind(Subscriptions subscriptions)
    {
    }

    // The engine reports minimising only; a window that merely loses focus goes on, and so does its keep-alive.
    protected override void OnPaused(bool paused) => Status.ApplicationPaused = paused;

    protected override void OnFrame()
    {
        if (Stage.Keyboard.BackPressed)
        {
            BackRules.First(rule => rule.Applies()).Effect();
        }
    }

    private static bool GameIn(params GameState[] states) => App.Game is { } game && states.Contains(game.State);
}

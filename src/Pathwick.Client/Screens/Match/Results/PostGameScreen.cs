using Pathwick.Client.Screens.Match.Earned;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>What the game scene shows once its match is over: the banner that tells how it ended, and the results panel.</summary>
public static class PostGameScreen
{
    /// <summary>The parts of the scene's root: the managers of the earned values first, so that they exist before their bars, then the panels.</summary>
    public static IScenePart[] Build()
    {
        var art = ResultsArt.Atlas;
        var panel = ResultsPanel.Build(art, out var manager);
        return
        [
            new ManagerEarnedElo(),
            new ManagerEarnedHonor(),
            new ManagerEarnedLevel(),
            new ManagerEarnedCurrency(CurrencyType.Gold),
            manager,
            PostGameBanner.Build(art),
            panel,
        ];
    }
}

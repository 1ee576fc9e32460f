namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The final positions of a match, 1 being the best.</summary>
public interface IRankingModule : IGameDataModule
{
    int GetPosition(Player player);

    int GetPosition(GameTeam team);
}

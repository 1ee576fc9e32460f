namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>A ranking of teams, in which every seat takes the position of its team.</summary>
public abstract class RankingModule : GameDataModule, IRankingModule
{
    public virtual int GetPosition(Player player) => GetPosition(player.Team);

    public abstract int GetPosition(GameTeam team);
}

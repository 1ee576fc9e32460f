namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>What a seat earns when the match ends.</summary>
public abstract class RewardModule : GameDataModule
{
    public abstract Currency GetReward(Player player);
}

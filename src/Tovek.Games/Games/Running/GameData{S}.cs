namespace Tovek.Games.Data.Games;

/// <summary>The running state of a match of a game whose settings are <typeparamref name="TSettings"/>.</summary>
public abstract class GameData<TSettings> : GameData
    where TSettings : GameSettings
{
    protected GameData()
    {
    }

    protected GameData(int gameId, TSettings settings)
        : base(gameId, settings)
    {
    }

    public new TSettings Settings => (TSettings)base.Settings;
}

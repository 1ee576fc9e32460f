using System;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The root of a board's tree of components, as a module of the running match.</summary>
public class BoardModule : GameContainer, IGameDataModule
{
    // A board has no part in a snapshot: every machine rebuilds it from the moves.
    public virtual void FillGameDataValues(GameDataValues values)
    {
    }

    public virtual void SetGameDataValues(GameDataValues values)
    {
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
    }

    protected override object CreateInstance() => new BoardModule();
}

using System;
using System.Collections.Generic;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games;

/// <summary>The base of the modules: by default there is nothing to copy, to snapshot or to release.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class GameDataModule : Clonable, IGameDataModule
{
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

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
    }

    protected virtual void Dispose(bool disposing)
    {
    }
}

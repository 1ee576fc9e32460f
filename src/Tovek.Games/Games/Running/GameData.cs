using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games;

/// <summary>The running state of a match: its modules, and the log of moves from which any machine can rebuild them.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class GameData : IDisposable
{
    // A search clones a position for every move it tries: one map of copies per thread, emptied after each copy, spares
    // the garbage of growing a fresh map every time.
    [ThreadStatic]
    private static Dictionary<object, object>? spareReferences;

    private readonly Lock locker = new();
    private readonly List<IGameDataModule> modules = [];
    private readonly List<IGameDataAction> actions = [];
    private GameSettings? settings;
    private bool isFinished;

    protected GameData()
    {
    }

    protected GameData(int gameId, GameSettings settings)
    {
        GameId = gameId;
        this.settings = settings;
    }

    /// <summary>Raised whenever <see cref="IsFinished"/> is set to true, also when it already was.</summary>
    public event Action? onFinished;
    public event Action<IGameDataAction>? onAddAction;
    public event Action<IGameDataAction>? onRemoveAction;

    public int GameId { get; set; }

    public GameSettings Settings => settings ?? throw new InvalidOperationException($"Game {GameId} has no settings");

    /// <summary>Whether this is a copy made for looking ahead.</summary>
    public bool IsCloned { get; private set; }

    public bool IsFinished
    {
        get => isFinished;
        set
        {
            isFinished = value;
            if (value)
            {
                onFinished?.Invoke();
            }
        }
    }

    /// <summary>The log of executed moves, oldest first.</summary>
    public List<IGameDataAction> Actions => [.. actions];

    public int ActionCount => actions.Count;

    /// <summary>A new snapshot of the clocks and votes; setting it restores them.</summary>
    public GameDataValues Values
    {
        get
        {
            var values = new GameDataValues();
            FillGameDataValues(values);
            return values;
        }
        set => SetGameDataValues(value);
    }

    public abstract void StartGame();

    public abstract void PauseGame();

    public abstract void ResumeGame();

    public virtual bool IsEliminated(int userId) => false;

    public void Add(IGameDataModule module) => modules.Add(module);

    public T? Get<T>()
        where T : class, IGameDataModule => modules.FirstOf<T>();

    /// <summary>Like <see cref="Get{T}"/>, for a module without which the caller cannot work.</summary>
    public T Require<T>()
        where T : class, IGameDataModule => modules.RequiredOf<T>();

    public List<T> GetAll<T>()
        where T : IGameDataModule => [.. modules.OfType<T>()];

    public void ResolveAction(IGameDataAction action, long delayTicks) => ResolveAction(action, save: true, delayTicks);

    public void ResolveAction(IGameDataAction action, bool save, long delayTicks)
    {
        lock (locker)
        {
            action.Execute(this, delayTicks);
            if (save)
            {
                actions.Add(action);
                onAddAction?.Invoke(action);
            }
        }
    }

    public void RollbackAction(IGameDataAction action, bool unsave = true)
    {
        lock (locker)
        {
            action.RollBack();
            if (unsave)
            {
                actions.Remove(action);
                onRemoveAction?.Invoke(action);
            }
        }
    }

    public void FillGameDataValues(GameDataValues values) => modules.ForEach(module => module.FillGameDataValues(values));

    public void SetGameDataValues(GameDataValues values) => modules.ForEach(module => module.SetGameDataValues(values));

    /// <summary>A deep copy for looking ahead, without the log, the subscribers and the clocks.</summary>
    public GameData Clone()
    {
        // A copy made inside this one takes a map of its own.
        var references = spareReferences ?? DeepCopy.NewReferences();
        spareReferences = null;
        try
        {
            return (GameData)Clone(references);
        }
        finally
        {
            references.Clear();
            spareReferences = references;
        }
    }

    public object Clone(Dictionary<object, object> references)
    {
        if (!references.TryGetValue(this, out var copy))
        {
            references[this] = copy = CreateInstance();
            CloneValuesTo(copy, references);
        }

        return copy;
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Creates an instance of the concrete class that has no modules yet.</summary>
    protected abstract object CreateInstance();

    protected virtual void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is not GameData copy)
        {
            return;
        }

        copy.IsCloned = true;
        copy.isFinished = isFinished;
        copy.GameId = GameId;
        copy.settings = settings;
        foreach (var module in modules)
        {
            copy.Add(references.CopyOf(module));
        }
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
        {
            modules.ForEach(module => module.Dispose());
        }
    }
}

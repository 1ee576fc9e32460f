using System;
using System.Collections.Generic;
using System.Threading;
using Tovek.Games.Data;
using Tovek.Managers;

namespace Tovek.Games.Managers;

/// <summary>Holds one store of each class, created on first use.</summary>
public sealed class ModelManager : Manager
{
    private readonly Dictionary<Type, IModel> models = [];
    private readonly Lock gate = new();

    public T Get<T>()
        where T : IModel, new()
    {
        lock (gate)
        {
            if (!models.ContainsKey(typeof(T)))
            {
                AddModel(new T());
            }

            return (T)models[typeof(T)];
        }
    }

    /// <summary>Registers a store under its own class, unless that class has one.</summary>
    public bool AddModel(IModel model)
    {
        lock (gate)
        {
            return models.TryAdd(model.GetType(), model);
        }
    }

    public bool RemoveModel<T>()
        where T : IModel
    {
        lock (gate)
        {
            return models.Remove(typeof(T));
        }
    }

    /// <summary>Empties every store; the stores stay registered.</summary>
    public void ClearModels()
    {
        lock (gate)
        {
            foreach (var model in models.Values)
            {
                model.Clear();
            }
        }
    }
}

using System;
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Managers;

/// <summary>Holds one manager per concrete class and finds them, oldest first, by any class or interface.</summary>
public class NestedManager
{
    private readonly OrderedDictionary<Type, IManager> managers = [];

    /// <exception cref="ArgumentException">A manager of the same class is there already.</exception>
    public void Add(IManager manager) => managers.Add(manager.GetType(), manager);

    public T? Get<T>()
        where T : class => managers.Values.OfType<T>().FirstOrDefault();

    public List<T> GetAll<T>()
        where T : class => [.. managers.Values.OfType<T>()];
}

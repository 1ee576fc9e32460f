using System.Collections.Generic;

namespace Tovek.Games.Data;

/// <summary>A store of elements, each kept once under its id.</summary>
public interface IModel<E, I>
{
    /// <summary>A snapshot of the stored elements.</summary>
    IEnumerable<E> Elements { get; }

    /// <summary>Stores the element, unless its id is taken.</summary>
    bool Add(E element);

    bool Remove(I id);

    E? Get(I id);

    /// <summary>A snapshot of the stored elements that are a <typeparamref name="T"/>.</summary>
    IEnumerable<T> Get<T>();

    bool Contains(I id);
}

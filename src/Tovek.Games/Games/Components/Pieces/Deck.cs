using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A draw pile or a hand, whose pile order is kept beside the children's order of arrival.</summary>
/// <remarks>Every machine in a match repeats the same draws, so their number and order must never change.</remarks>
public class Deck<T> : GameComponent, IDeck<T>
    where T : GameComponent
{
    private List<T> deck = [];

    protected Deck()
    {
    }

    public Deck(string? id)
        : base(id)
    {
    }

    public Deck(string? id, Player? player)
        : base(id, player)
    {
    }

    public event Action? onShuffle;

    public Random? Random { get; set; }

    /// <summary>A copy of the pile, bottom first.</summary>
    public List<T> Elements => [.. deck];

    public T? TopElement => deck.Count > 0 ? deck[^1] : null;

    public T? BottomElement => deck.Count > 0 ? deck[0] : null;

    public T? RandomElement => deck.Count > 0 ? deck[DrawBelow(deck.Count)] : null;

    public T this[int index] => deck[index];

    public T ElementAt(int index) => deck[index];

    /// <summary>The element's place in the pile, or -1.</summary>
    public int IndexOf(T component) => deck.IndexOf(component);

    public override bool Add(IGameComponent component) => component is T element && AddTop(element);

    public override bool Remove(IGameComponent component) =>
        component is T element && deck.Remove(element) && base.Remove(component);

    public bool AddAt(int index, T component)
    {
        if (Contains(component))
        {
            return false;
        }

        deck.Insert(index, component);
        return base.Add(component);
    }

    public bool AddTop(T component) => AddAt(deck.Count, component);

    public bool AddBottom(T component) => AddAt(0, component);

    public bool AddRandom(T component) => AddAt(DrawBelow(deck.Count + 1), component);

    public void Shuffle()
    {
        var shuffled = new List<T>(deck.Count);
        while (deck.Count > 0)
        {
            var index = DrawBelow(deck.Count);
            shuffled.Add(deck[index]);
            deck.RemoveAt(index);
        }

        deck = shuffled;
        onShuffle?.Invoke();
    }

    protected override object CreateInstance() => new Deck<T>();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is Deck<T> copy)
        {
            copy.deck = references.CopiesOf(deck);
            copy.Random = (Random?)Random?.Clone(references);
        }
    }

    private int DrawBelow(int count) => Random.OrThrow().Next(count);
}

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>An ordered pile of components, counted from the bottom.</summary>
public interface IDeck<T>
    where T : GameComponent
{
    T? TopElement { get; }
    T? BottomElement { get; }

    /// <summary>An element chosen with one draw of the generator; it stays in the pile.</summary>
    T? RandomElement { get; }

    T this[int index] { get; }

    void Shuffle();
    bool AddAt(int index, T component);
    bool AddTop(T component);
    bool AddBottom(T component);
    bool AddRandom(T component);
}

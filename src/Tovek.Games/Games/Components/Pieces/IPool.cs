namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A supply of components that never runs out.</summary>
public interface IPool<T>
    where T : GameComponent
{
    /// <summary>The first component on offer; it stays in the pool until another container takes it.</summary>
    T? Draw { get; }
}

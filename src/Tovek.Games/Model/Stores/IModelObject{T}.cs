namespace Tovek.Games.Data;

/// <summary>A stored object with the id it is kept under.</summary>
public interface IModelObject<out T> : IModelObject
{
    T Id { get; }
}

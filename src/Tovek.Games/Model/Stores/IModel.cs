namespace Tovek.Games.Data;

/// <summary>A store, whatever it holds.</summary>
public interface IModel
{
    int Count { get; }

    /// <summary>Empties the store without raising an event.</summary>
    void Clear();
}

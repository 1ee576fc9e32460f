namespace Tovek.Games.Data.Games;

/// <summary>Whether the deck is drawn at random, repeats allowed, or holds each tile type once.</summary>
public enum PathwickDeckMode
{
    Random,
    OneOfEachCopy,
}

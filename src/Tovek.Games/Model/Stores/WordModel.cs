namespace Tovek.Games.Data;

/// <summary>The localised words, by key.</summary>
public sealed class WordModel : Model<Word, string>;

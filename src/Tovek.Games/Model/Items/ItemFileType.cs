namespace Tovek.Games.Data.Items;

/// <summary>The files that an item may carry.</summary>
public enum ItemFileType
{
    Config,
    Atlas,
    Icon,
    Preview,
}

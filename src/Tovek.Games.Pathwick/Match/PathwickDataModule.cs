using System.Collections.Generic;

namespace Tovek.Games.Data.Games;

/// <summary>What the moves of a match keep count of besides the board.</summary>
public sealed class PathwickDataModule : GameDataModule
{
    public int PlacedTiles { get; set; }

    /// <summary>The first player who was left without a tile when the deck ran out, and so gets the next one.</summary>
    public Player? NextDrawPlayer { get; set; }

    protected override object CreateInstance() => new PathwickDataModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is PathwickDataModule copy)
        {
            copy.PlacedTiles = PlacedTiles;
            copy.NextDrawPlayer = references.CopyOf(NextDrawPlayer);
        }
    }
}

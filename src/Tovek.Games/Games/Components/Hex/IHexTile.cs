namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A hexagonal tile that knows its neighbours by position and connects them on both sides.</summary>
public interface IHexTile<H>
    where H : IHexTile<H>
{
    H? this[HexTilePos pos] { get; }

    bool Connect(HexTilePos pos, H hex);

    bool Disconnect(HexTilePos pos);
}

namespace Tovek.Games.Data.Items;

/// <summary>An item that is paid for in the device's store.</summary>
public interface IProduct
{
    string? ProductId { get; set; }
}

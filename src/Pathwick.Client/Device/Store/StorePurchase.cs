using Tovek.Games.Actions.ServerActions.ItemActions;

namespace Pathwick.Client.Device.Store;

/// <summary>A purchase that the user has paid for. It is no record, so that printing it cannot give its token away.</summary>
public sealed class StorePurchase
{
    public required string ProductId { get; init; }

    public required StoreType Store { get; init; }

    public required string TransactionId { get; init; }

    /// <summary>The proof with which the game server asks the store.</summary>
    public required string Token { get; init; }
}

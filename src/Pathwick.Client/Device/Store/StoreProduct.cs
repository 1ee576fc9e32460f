namespace Pathwick.Client.Device.Store;

/// <summary>A product as the store knows it, with its price written for the user's region.</summary>
public sealed record StoreProduct(string Id, string LocalizedPrice);

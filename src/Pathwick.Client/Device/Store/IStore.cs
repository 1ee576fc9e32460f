using System.Collections.Generic;

namespace Pathwick.Client.Device.Store;

/// <summary>The device's in-app purchases. Every product is a consumable.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> productIds);
}

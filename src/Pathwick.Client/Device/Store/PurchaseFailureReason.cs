namespace Pathwick.Client.Device.Store;

/// <summary>Why a purchase did not come about.</summary>
public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    PaymentDeclined,
}

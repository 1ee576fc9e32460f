namespace Pathwick.Client.Device.Adverts;

/// <summary>Where the mobile network puts its banner.</summary>
public enum MobileBannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

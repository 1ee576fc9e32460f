namespace Pathwick.Client.Device.Adverts;

/// <summary>Where the video network puts its banner.</summary>
public enum VideoBannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    Center,
}

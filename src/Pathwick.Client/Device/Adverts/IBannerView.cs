using System;

namespace Pathwick.Client.Device.Adverts;

/// <summary>A banner of the mobile network, which lasts until it is disposed of.</summary>
public interface IBannerView : IDisposable
{
    MobileBannerPosition Position { get; set; }

    /// <summary>Asks for an advert, with no targeting.</summary>
    void Load();

    void Show();

    void Hide();
}

namespace Pathwick.Client.Device.Adverts;

/// <summary>The advert network of banners.</summary>
public interface IMobileAds
{
    void Initialize(string appId);

    /// <summary>Makes a banner of the standard size.</summary>
    IBannerView NewBanner(string unitId, MobileBannerPosition position);
}

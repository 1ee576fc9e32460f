/*
 * Creates and loads one mobile banner on registration and keeps it hidden until BannerAd calls
 * Show through the shared instance.
 */
using Pathwick.Client.Device.Adverts;

namespace Pathwick.Client.Shell.Adverts;

/// <summary>Owns the one banner of the mobile network in a scene that shows banners.</summary>
public sealed class ManagerBanner : SingleInstance<ManagerBanner>
{
    private IBannerView? bannerView;

    public void Show(MobileBannerPosition position)
    {
        if (bannerView is { } view)
        {
            view.Position = position;
            view.Show();
        }
    }

    public void Hide() => bannerView?.Hide();

    protected override void OnRegistered()
    {
        // Top is only the starting place; Show sets the position before it reveals the banner.
        bannerView = App.Device.MobileAds.NewBanner(App.Settings.BannerUnitId, MobileBannerPosition.Top);
        bannerView.Load();
        bannerView.Hide();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        bannerView?.Dispose();
        // Later Show and Hide calls then do nothing instead of reaching a disposed view.
        bannerView = null;
    }
}

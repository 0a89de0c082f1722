using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Adverts;

/// <summary>Shows each kind of advert when asked to, and pays for none.</summary>
public sealed class IklanAdsMorvex(IAdvertService service, Settings settings) : Iklan(service, settings)
{
    public void LoadBannerAd()
    {
        Service.PlaceBanner(Anchor.Bottom);
        Service.LoadBanner(Banner, this, OnBannerLoaded, OnBannerError);
    }

    void OnBannerLoaded() => Service.ShowBanner(Banner);

    // Nobody misses a banner.
    static void OnBannerError(string _) { }
}

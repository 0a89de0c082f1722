using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Adverts;

/// <summary>An advert component that opens the run with an interstitial, and whose adverts hide the banner.</summary>
public abstract class RewardedIklan(IAdvertService service, Settings settings) : Iklan(service, settings)
{
    public void ShowRewardedVideo() => LoadRewardedAd();

    public override void OnInitializationComplete()
    {
        base.OnInitializationComplete();
        LoadInerstitialAd();
    }

    public override void OnMorvexAdsShowStart(string placementId)
    {
        base.OnMorvexAdsShowStart(placementId);
        Service.HideBanner();
    }
}

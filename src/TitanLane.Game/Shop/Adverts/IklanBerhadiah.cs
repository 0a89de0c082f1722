using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Adverts;

/// <summary>The advert with a prize: it pays in all three currencies, as often as it is watched.</summary>
public sealed class IklanBerhadiah(IAdvertService service, Settings settings, Till till)
    : PayingIklan(service, settings)
{
    /// <summary>The button that shows an advert.</summary>
    public required Node ButtonAdsOn { get; init; }

    /// <summary>The button in its place that first explains the reward.</summary>
    public required Node ButtonAdsOff { get; init; }

    /// <summary>The explanation.</summary>
    public required Node PanelKet { get; init; }

    /// <summary>The congratulation panel.</summary>
    public required Node PanelSelamat { get; init; }

    public void Button_AdsOff() => PanelKet.SwitchOn();

    public void Button_x()
    {
        SetReady(true);
        PanelKet.SwitchOff();
    }

    public void Button_Exit_PanelSelamat() => PanelSelamat.SwitchOff();

    public override void OnInitializationComplete()
    {
        SetReady(true);
        base.OnInitializationComplete();
    }

    protected override void Prepare() => SetReady(false);

    protected override void FoundInitialised() => LoadRewardedAd();

    protected override void Give()
    {
        PanelSelamat.SwitchOn();
        till.Pay(Tariff.WatchedAdvert);
    }

    void SetReady(bool ready)
    {
        ButtonAdsOn.Switch(ready);
        ButtonAdsOff.Switch(!ready);
    }
}

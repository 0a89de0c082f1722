using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Adverts;

/// <summary>Shows adverts by the time spent in the menu, and pays for none.</summary>
/// <param name="PanelIklanAwal">The opening advert's panel.</param>
public sealed class RewardedAdsScript(IAdvertService service, Settings settings, Node PanelIklanAwal)
    : RewardedIklan(service, settings)
{
    const int PanelSecond = 5;

    SecondCounter seconds;
    int lastAdvertSecond;

    /// <summary>The whole seconds of game time since the menu opened.</summary>
    int Waktu;

    /// <summary>Whether the opening advert's panel stays once it has appeared.</summary>
    public bool IklanAwal => Stage.Preferences.Flag(nameof(IklanAwal));

    public void ButtonOffBoolIklanAwal() => Stage.Preferences.Set(nameof(IklanAwal), false);

    protected override void Prepare() => PanelIklanAwal.SwitchOff();

    protected override void FoundInitialised() => LoadRewardedAd();

    protected override void Frame()
    {
        PanelIklanAwal.Switch(Waktu == PanelSecond || IklanAwal && PanelIklanAwal.IsOn);
        if (Waktu is 300 or 900 or 1800 or 3000 && lastAdvertSecond != Waktu)
        {
            lastAdvertSecond = Waktu;
            ShowRewardedVideo();
        }
        if (seconds.Tick(FrameTime))
            Waktu++;
    }
}

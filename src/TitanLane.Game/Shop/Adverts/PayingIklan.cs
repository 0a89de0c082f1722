using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Adverts;

public enum AdvertOutcome { Failed, Skipped, Finished }

/// <summary>An advert component that gives something for a watched advert.</summary>
public abstract class PayingIklan(IAdvertService service, Settings settings) : RewardedIklan(service, settings)
{
    /// <summary>For a service that reports only how an advert ended. It leaves game time alone.</summary>
    public void OnMorvexAdsDidFinish(AdvertOutcome showResult)
    {
        if (showResult == AdvertOutcome.Failed)
            Stage.Log.Warning("The ad did not finish due to an error.");
        else if (showResult == AdvertOutcome.Finished)
            Reward();
    }

    protected sealed override void Reward()
    {
        Stage.Log.Info("Selamat ya mirok...");
        Give();
    }

    protected abstract void Give();
}

/// <summary>Shows the extra weapon (<c>Senjata</c>), a decoration, once an advert has been watched.</summary>
public sealed class IklanBerhadiahSenjata(IAdvertService service, Settings settings, Node SenjataTambahan)
    : PayingIklan(service, settings)
{
    protected override void Prepare() => SenjataTambahan.SwitchOff();

    protected override void Give() => SenjataTambahan.SwitchOn();
}

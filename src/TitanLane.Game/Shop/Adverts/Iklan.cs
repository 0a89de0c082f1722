/*
 * Links an advert component to the advert service as its listener. On creation it initialises the
 * service, or goes to FoundInitialised if that was done before; a load request then leads through
 * the loaded callback straight to showing, then to start and completion. Derived classes hook in
 * through the virtual methods. The clock's scale is the shared state: the start callback stops it
 * and the completion callback restarts it.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Adverts;

/// <summary>
/// What every advert (<c>Iklan</c>) component says to the service. Whatever it loads it shows at once, and game time
/// stands still meanwhile.
/// </summary>
public abstract class Iklan(IAdvertService service, Settings settings) : Component, IAdvertListener
{
    public const string Interstitial = "Interstitial_Android", Rewarded = "Rewarded_Android", Banner = "Banner_Android";

    /// <summary>
    /// LocalAdverts reads this to drop answers to a listener that is gone and to free the slot its
    /// advert held.
    /// </summary>
    public bool IsDestroyed => Node.IsDestroyed;

    protected IAdvertService Service { get; } = service;

    public void InitializeAds() => Service.Initialise(
        OperatingSystem.IsIOS() ? settings.IosGameId : settings.AndroidGameId, settings.AdvertTestMode, this);

    public void LoadInerstitialAd() => Service.Load(Interstitial, this);

    public void LoadRewardedAd() => Service.Load(Rewarded, this);

    public virtual void OnInitializationComplete() => Stage.Log.Info("Morvex Ads initialization complete.");

    public void OnInitializationFailed(AdvertError error, string message) =>
        Stage.Log.Info($"Morvex Ads Initialization Failed: {error} - {message}");

    /// <summary>
    /// The placement is handed back unchanged, because LocalAdverts shows only the same placement
    /// for the same requester that loaded it.
    /// </summary>
    public void OnMorvexAdsAdLoaded(string placementId)
    {
        Stage.Log.Info(nameof(OnMorvexAdsAdLoaded));
        Service.Show(placementId, this);
    }

    public void OnMorvexAdsFailedToLoad(string placementId, AdvertError error, string message) =>
        Stage.Log.Info($"Error showing Ad Unit {placementId}: {error} - {message}");

    public void OnMorvexAdsShowFailure(string placementId, AdvertError error, string message) =>
        Stage.Log.Info(nameof(OnMorvexAdsShowFailure));

    public virtual void OnMorvexAdsShowStart(string placementId)
    {
        Stage.Log.Info(nameof(OnMorvexAdsShowStart));
        // Stops game time only. LocalAdverts measures a placard in real frame time, so it still
        // runs to its end.
        Stage.Clock.Scale = 0;
    }

    public void OnMorvexAdsShowClick(string placementId) => Stage.Log.Info(nameof(OnMorvexAdsShowClick));

    public void OnMorvexAdsShowComplete(string placementId, AdvertEnding showCompletionState)
    {
        Stage.Log.Info($"{nameof(OnMorvexAdsShowComplete)} {showCompletionState}");
        // Both conditions are needed: a skipped rewarded advert and a finished interstitial pay
        // nothing.
        if (placementId == Rewarded && showCompletionState == AdvertEnding.Completed)
            Reward();
        Stage.Clock.Scale = 1;
    }

    /// <summary>
    /// No initialisation callback comes to a component that finds the service ready, so
    /// FoundInitialised is its only cue to begin, as when IklanBerhadiah loads its advert there.
    /// </summary>
    protected override void Created()
    {
        if (!Service.IsInitialised)
        {
            InitializeAds();
            return;
        }
        Stage.Log.Info("Advertisement is Initialized");
        FoundInitialised();
    }

    /// <summary>The component was created on a later visit to the menu.</summary>
    protected virtual void FoundInitialised() { }

    /// <summary>A rewarded advert of its own has been watched to the end.</summary>
    protected virtual void Reward() => Stage.Log.Info("rewared Player");
}

namespace TitanLane.Engine;

public enum AdvertError { NotReady, Busy }

public enum AdvertEnding { Skipped, Completed, Unknown }

/// <summary>Shows adverts. An answer comes in a later frame, to the requester only, unless that is destroyed.</summary>
public interface IAdvertService
{
    /// <summary>Once true, it stays so for the run.</summary>
    bool IsInitialised { get; }

    void Initialise(string projectId, bool testMode, IAdvertListener requester);

    void Load(string placementId, IAdvertListener requester);

    void Show(string placementId, IAdvertListener requester);

    void PlaceBanner(Anchor position);

    void LoadBanner(string placementId, IAdvertListener requester, Action loaded, Action<string> failed);

    void ShowBanner(string placementId);

    /// <summary>The banner stays loaded and can be shown again.</summary>
    void HideBanner();
}

/// <summary>Hears how its own requests to the advert service went.</summary>
public interface IAdvertListener
{
    bool IsDestroyed { get; }

    void OnInitializationComplete();

    void OnInitializationFailed(AdvertError error, string message);

    void OnMorvexAdsAdLoaded(string placementId);

    void OnMorvexAdsFailedToLoad(string placementId, AdvertError error, string message);

    void OnMorvexAdsShowFailure(string placementId, AdvertError error, string message);

    void OnMorvexAdsShowStart(string placementId);

    void OnMorvexAdsShowClick(string placementId);

    void OnMorvexAdsShowComplete(string placementId, AdvertEnding showCompletionState);
}

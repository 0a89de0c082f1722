/*
 * Accepts each advert call and does nothing with it: no listener or callback is ever invoked and
 * IsInitialised stays false, so a caller has to cope without any reply.
 */
namespace TitanLane.Harness;

/// <summary>An advert service that never answers.</summary>
sealed class NoAdverts : IAdvertService
{
    public bool IsInitialised => false;

    public void Initialise(string projectId, bool testMode, IAdvertListener requester) { }

    public void Load(string placementId, IAdvertListener requester) { }

    public void Show(string placementId, IAdvertListener requester) { }

    public void PlaceBanner(Anchor position) { }

    public void LoadBanner(string placementId, IAdvertListener requester, Action loaded, Action<string> failed) { }

    public void ShowBanner(string placementId) { }

    public void HideBanner() { }
}

using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Adverts;

/// <summary>
/// The advert service that the game brings along: placards of its own, one at a time, and a banner. It uses no
/// network and lasts for the run; the menu draws what it says is on show.
/// </summary>
public sealed class LocalAdverts : Component, IAdvertService
{
    /// <summary>How long a placard must be watched, in seconds, paused or not.</summary>
    public const double PlacardSeconds = 3;

    static readonly string WelcomeClosed = TutorAwalGame.Key(TutorAwalScene.MenuUtama);

    readonly Queue<(long Frame, IAdvertListener Requester, Action Deliver)> answers = [];
    Request? request;
    Phase phase;
    double watched;

    enum Phase { Loading, Loaded, Starting, Showing, Ending }

    public bool IsInitialised { get; private set; }

    /// <summary>The placement whose placard is up, if any.</summary>
    public string? Placard => phase == Phase.Showing ? request?.PlacementId : null;

    /// <summary>Whether the placard brings a reward if it is watched to its end.</summary>
    public bool Pays => request is { PlacementId: Iklan.Rewarded, Requester: PayingIklan };

    /// <summary>How many placards there have been, the present one included.</summary>
    public int PlacardCount { get; private set; }

    /// <summary>The share of the placard's time that has passed.</summary>
    public double Progress => watched / PlacardSeconds;

    public bool ShowsBanner { get; private set; }
    public Anchor BannerPosition { get; private set; }

    public static LocalAdverts On(Stage stage)
    {
        var node = stage.World.Child(nameof(LocalAdverts));
        node.OutlivesScene = true;
        var adverts = node.Add(new LocalAdverts());
        stage.SceneLoaded += adverts.HideBanner;
        return adverts;
    }

    public void Initialise(string projectId, bool testMode, IAdvertListener requester) => Answer(requester, () =>
    {
        IsInitialised = true;
        requester.OnInitializationComplete();
    });

    public void Load(string placementId, IAdvertListener requester)
    {
        if (!IsInitialised || request is { Requester.IsDestroyed: false })
        {
            var (error, message) = IsInitialised
                ? (AdvertError.Busy, "Another advert is loading or showing.")
                : (AdvertError.NotReady, "The service is not initialised.");
            Answer(requester, () => requester.OnMorvexAdsFailedToLoad(placementId, error, message));
            return;
        }
        request = new(placementId, requester);
        Advance(Phase.Loading, () => requester.OnMorvexAdsAdLoaded(placementId));
    }

    public void Show(string placementId, IAdvertListener requester)
    {
        if (phase != Phase.Loaded || request != new Request(placementId, requester))
        {
            Answer(requester, () => requester.OnMorvexAdsShowFailure(placementId, AdvertError.NotReady, "Not loaded."));
            return;
        }
        watched = 0;
        PlacardCount++;
        Advance(Phase.Starting, () => requester.OnMorvexAdsShowStart(placementId));
    }

    public void PlaceBanner(Anchor position) => BannerPosition = position;

    public void LoadBanner(string placementId, IAdvertListener requester, Action loaded, Action<string> failed) =>
        Answer(requester, IsInitialised ? loaded : () => failed("The service is not initialised."));

    public void ShowBanner(string placementId) => ShowsBanner = true;

    public void HideBanner() => ShowsBanner = false;

    /// <summary>The player has clicked the placard.</summary>
    public void Click()
    {
        if (Placard is not null && request is var (placementId, requester))
            Answer(requester, () => requester.OnMorvexAdsShowClick(placementId));
    }

    public void Skip() => End(AdvertEnding.Skipped);

    protected override void Frame()
    {
        // The service keeps silent until a new player has read the welcome, which its first placard would cover.
        if (!Stage.Preferences.Flag(WelcomeClosed))
            return;
        if (request is { Requester.IsDestroyed: true })
            request = null;
        if (Placard is not null && (watched += Stage.Clock.RealFrameTime) >= PlacardSeconds)
            End(AdvertEnding.Completed);
        while (answers.TryPeek(out var answer) && answer.Frame < Stage.Clock.FrameNumber)
        {
            answers.Dequeue();
            if (!answer.Requester.IsDestroyed)
                answer.Deliver();
        }
    }

    void End(AdvertEnding ending)
    {
        if (Placard is null || request is not var (placementId, requester))
            return;
        phase = Phase.Ending;
        Answer(requester, () =>
        {
            request = null;
            requester.OnMorvexAdsShowComplete(placementId, ending);
        });
    }

    /// <summary>Enters a phase now and the one after it with the answer.</summary>
    void Advance(Phase waiting, Action deliver)
    {
        phase = waiting;
        Answer(request!.Requester, () =>
        {
            phase = waiting + 1;
            deliver();
        });
    }

    void Answer(IAdvertListener requester, Action deliver) =>
        answers.Enqueue((Stage.Clock.FrameNumber, requester, deliver));

    sealed record Request(string PlacementId, IAdvertListener Requester);
}

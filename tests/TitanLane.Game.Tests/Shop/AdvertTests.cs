/*
 * Checks adverts in the main menu: when they open, what they block, what they pay and what they
 * log. Shopper supplies the game and gives access to its money and recorded host. An opening
 * advert appears soon after the start, so tests of later adverts begin with SkipAdvert to clear
 * it, then request others by button or through Sponsor. An advert has to be skipped or waited out
 * before the next is asked for, as a request made meanwhile is refused.
 */
using TitanLane.Game.Battle.Shell;
using TitanLane.Game.Shop.Adverts;

namespace TitanLane.Game.Tests.Shop;

public sealed class AdvertTests
{
    /// <summary>
    /// Just over the 3 seconds an advert lasts, so a wait of this length sees it end.
    /// </summary>
    const double LongEnough = 3.2;

    readonly Shopper shopper = new(adverts: true);

    Driver Game => shopper.Game;

    [Fact]
    public void TheRunOpensWithOneInterstitialThatStopsTimeBlocksTheMenuAndPaysNothing()
    {
        Game.Until(() => Game.Shows("Placard"), withinSeconds: .2);
        Assert.Equal(0, Game.Stage.Clock.Scale);
        Assert.Equal(["Poster", "Skip"], Game.Reachable().Select(widget => widget.Node.Name));

        // A click on the poster is logged but does not close the advert, and Until goes on
        // measuring although the clock scale is 0.
        Assert.Equal(3, Game.Click("Poster").Until(() => !Game.Shows("Placard"), withinSeconds: 4), tolerance: .05);
        Assert.False(Game.Seconds(1).Shows("Placard"));
        Assert.Equal((1, (0, 0, 0)), (Game.Stage.Clock.Scale, shopper.Money));
        const string Complete = "Morvex Ads initialization complete.";
        const string Refused =
            "Error showing Ad Unit Interstitial_Android: Busy - Another advert is loading or showing.";
        // Four initializations and three requests are logged: one advert loads, and the other two
        // requests are refused while it is busy.
        Assert.Equal(
            [
                Complete, Complete, Complete, Complete, "OnMorvexAdsAdLoaded", Refused, Refused,
                "OnMorvexAdsShowStart", "OnMorvexAdsShowClick", "OnMorvexAdsShowComplete Completed",
            ],
            shopper.Host.Infos.Where(line => line.Contains("Morvex") || line.Contains("Ad Unit")));
    }

    [Fact]
    public void TheFirstAdvertWaitsUntilTheWelcomeIsClosed()
    {
        var game = Driver.Headless(adverts: true).Open(PindahScene.MainMenu).Seconds(1);
        Assert.True(game.Click("Got it").Seconds(.2).Shows("Placard"));
    }

    [Theory]
    [InlineData("Festival blade", true)]
    [InlineData("Feature", false)]
    public void APlacardPromisesARewardOnlyIfThereIsOne(string offer, bool promises) => Assert.Equal(promises,
        SkipAdvert().Click("Sponsors").Click(offer).Seconds(1).ShowsText("Watch to the end for your reward."));

    [Fact]
    public void EveryAdvertWatchedToItsEndPaysAndASkippedOneDoesNot()
    {
        // Skipped a tenth of a second before the end, which still pays nothing.
        SkipAdvert().Click("Advert").Seconds(2.9).Click("Skip").Seconds(1);
        Assert.Equal((0, 0, 0), shopper.Money);
        Assert.Contains("OnMorvexAdsShowComplete Skipped", shopper.Host.Infos);

        // Two full adverts pay 500, 50 and 10 each.
        Game.Click("Advert").Seconds(LongEnough).Click("OK").Click("Advert").Seconds(LongEnough);
        Assert.Equal((1000, 100, 20), shopper.Money);
    }

    [Fact]
    public void ALaterVisitOpensWithThePayingAdvertAndItsButtonFirstExplainsTheReward()
    {
        SkipAdvert();
        shopper.Revisit().Game.Seconds(LongEnough).Click("OK");
        Assert.Equal((500, 50, 10), shopper.Money);
        Assert.Equal(4, Logged("Advertisement is Initialized"));

        Assert.True(Game.Click("Advert").Seconds(.2).Shows("PanelKet"));
        Assert.True(Game.Click("Close").Click("Advert").Seconds(.2).Shows("Placard"));
    }

    [Fact]
    public void AnAdvertWhoseRequesterIsGoneIsDroppedAndBlocksNoOther()
    {
        SkipAdvert().Click("Advert").Seconds(1).Open(PindahScene.Selection).Seconds(LongEnough);
        Assert.Equal(((0, 0, 0), 0), (shopper.Money, Logged("OnMorvexAdsShowComplete Completed")));

        // The second visit cuts off the advert of the first, which must neither pay nor keep the
        // next from showing: the sum is that of one advert.
        shopper.Revisit().Revisit().Game.Seconds(LongEnough);
        Assert.Equal((500, 50, 10), shopper.Money);
    }

    [Fact]
    public void TheSponsorsAdvertsPayNoMoney()
    {
        SkipAdvert();
        Assert.False(Sponsor("Feature").Shows("SenjataTambahan"));
        Assert.True(Sponsor("Festival blade").Shows("SenjataTambahan"));
        Assert.Equal(((0, 0, 0), 1, 1), (shopper.Money, Logged("rewared Player"), Logged("Selamat ya mirok...")));
    }

    [Fact]
    public void TheBannerOutlastsAnUnpaidAdvertButNotARewardedOneOrTheScene()
    {
        SkipAdvert();
        Sponsor("Banner");
        Assert.True(Sponsor("Poster").Shows("Advert banner"));
        Assert.False(Sponsor("Festival blade").Shows("Advert banner"));

        Sponsor("Banner");
        Assert.False(shopper.Revisit().Game.Shows("Advert banner"));
    }

    [Fact]
    public void EachListedSecondInTheMenuBringsOneAdvert()
    {
        SkipAdvert();
        // Drops the lines of the opening advert, so the counts below cover the loop alone.
        shopper.Host.Infos.Clear();
        List<int> seconds = [];
        for (var second = 1; second < 3100; second++)
        {
            // The variable second counts steps, not clock time: a step lasts 1.5 seconds, but the
            // listed moments are met by the number of steps.
            Game.Stage.Step(1.5);
            if (Game.Stage.Clock.Scale > 0)
                continue;
            seconds.Add(second);
            Game.Seconds(LongEnough);
        }
        // Rounds to the nearest hundred by integer division, so 250 to 349 become 300 and a small
        // drift does not matter.
        Assert.Equal([300, 900, 1800, 3000], seconds.Select(second => (second + 50) / 100 * 100));
        Assert.Equal((4, 4), (Logged("OnMorvexAdsAdLoaded"), Logged("rewared Player")));
        Assert.DoesNotContain(shopper.Host.Infos, line => line.StartsWith("Error"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheOpeningStripShowsInTheFifthSecondAndStaysOnlyWhileItIsWanted(int wanted)
    {
        var game = new Shopper(new() { ["IklanAwal"] = wanted }).Game;
        Assert.Equal(5, game.Until(() => game.Shows("PanelIklanAwal"), withinSeconds: 6), tolerance: .05);
        // The strip has gone after a further 1.1 seconds unless IklanAwal is 1; then it stays
        // until Dismiss.
        Assert.Equal(wanted == 1, game.Seconds(1.1).Shows("PanelIklanAwal"));
        if (wanted == 1)
            Assert.False(game.Click("Dismiss").Shows("PanelIklanAwal"));
    }

    [Theory]
    [InlineData(AdvertOutcome.Finished, 10, 0)]
    [InlineData(AdvertOutcome.Skipped, 0, 0)]
    [InlineData(AdvertOutcome.Failed, 0, 1)]
    public void TheShortFormOfAnEndingPaysOnlyForAFinishedAdvert(AdvertOutcome outcome, int cards, int warnings)
    {
        // Calls the ending directly, with no advert played for it. A skip is silent, while a
        // failure adds a warning.
        Game.The<IklanBerhadiah>().OnMorvexAdsDidFinish(outcome);
        Assert.Equal((cards, warnings), (shopper.Progress.JumlahCard.Amount, shopper.Host.Warnings.Count));
    }

    Driver SkipAdvert() => Game.Seconds(.2).Click("Skip").Seconds(.2);

    Driver Sponsor(string offer) => Game.Click("Sponsors").Click(offer).Seconds(LongEnough);

    int Logged(string line) => shopper.Host.Infos.Count(logged => logged == line);
}

/*
 * Plays through the hero selection scene and checks which hero and skin end up in the progress
 * choice, what is on show and what is saved. The constructor starts a game past the tutorials; a
 * test sets what the player owns before it opens the scene, then clicks by name. Choice pairs the
 * hero with the skin tier, where null means the original look.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Tests.Selection;

public sealed class SelectionTests
{
    readonly RecordingHost host = new();
    readonly Driver game;

    public SelectionTests() => game = Driver.Headless(host.Host).SkipTutorials();

    [Fact]
    public void OnlyAnOwnedHeroLeadsIntoTheBattle()
    {
        game.Progress.Owned.Unlock(HeroId.Tovra);
        game.Open(PindahScene.Selection).Click("Xell").Click("Start");
        Assert.Null(game.Progress.Choice.Hero);
        Assert.True(game.Shows("ImageAwal"));

        game.Click("Tovra");
        Assert.False(game.Shows("ImageAwal"));
        // The Elite skin is not owned, so the click changes nothing and Tovra goes into battle
        // without a tier.
        game.Click("Skin").Click("Tovra_Elite").Click("Start");
        Assert.Equal(PindahScene.Battle, game.Stage.SceneIndex);
        Assert.Equal((HeroId.Tovra, null), Choice);
    }

    [Fact]
    public void APlayerWithoutAHeroCanLeave()
    {
        game.Open(PindahScene.Selection).Press(Key.Escape);
        Assert.Equal(PindahScene.MainMenu, game.Stage.SceneIndex);
    }

    [Fact]
    public void EveryHeroAndSkinCanBeChosenAndIsTheOnlyOneOnShow()
    {
        game.OwnEverything().Open(PindahScene.Selection);
        foreach (var hero in HeroRoster.All)
        {
            // Hero goes back to the hero list, since the round before ended in the skins. Choosing
            // a hero also drops the tier left from the last one.
            game.Click("Hero").Click($"{hero}").Click("Skin");
            AssertChosen(hero, null);
            Assert.Equal([hero], HeroRoster.All.Where(other => game.Shows($"Hero{other}")));
            Assert.Equal(Skin.Of(hero), Skin.All.Where(skin => game.Shows(skin.Word)));
            foreach (var skin in Skin.Of(hero))
            {
                game.Click(skin.Word);
                AssertChosen(hero, skin.Tier);
            }
        }
        game.Click("Original");
        AssertChosen(HeroId.Quenzor, null);

        void AssertChosen(HeroId hero, SkinTier? tier)
        {
            Assert.Equal((hero, tier), Choice);
            // The one active figure must match the choice, so no figure of an earlier click may
            // stay visible.
            Assert.Equal([HeroArt.Figure(hero, tier)],
                game.Stage.Active<Figure>().ToList().Select(figure => figure.Key));
        }
    }

    [Fact]
    public void TheCountdownEndsInAJokeAndLimitsNothing()
    {
        game.OwnEverything().Open(PindahScene.Selection);
        Assert.True(game.ShowsText("Time: 34"));
        Assert.Equal(34, game.Until(() => game.ShowsText("Time: 0"), 40), .05);
        Assert.Equal(1, game.Until(() => game.Shows("TxtLawak"), 2), .05);

        // The countdown stays at 0 instead of going negative.
        Assert.True(game.Seconds(5).ShowsText("Time: 0"));
        Assert.Equal(PindahScene.Battle, game.Click("Eskar").Click("Start").Stage.SceneIndex);
    }

    [Fact]
    public void MarksAndSkinFlagsOnlyGrow()
    {
        var preferences = game.Stage.Preferences;
        preferences.Set("TXTw", 1);
        // Makes the Biasa skin owned through the saved flag alone; Epic has none, so the last
        // click below is ignored.
        preferences.Set("Vestrel_Biasa_CT", 1);
        game.Progress.Owned.Unlock(HeroId.Vestrel);
        game.Progress.Owned.Unlock(HeroId.Quenzor);
        game.Progress.Owned.Unlock(new Skin(HeroId.Jorvika, SkinTier.Elite));
        game.Open(PindahScene.Selection).Click("Vestrel").Click("Skin").Click("Vestrel_Biasa").Click("Vestrel_Epic");

        Assert.Equal((HeroId.Vestrel, SkinTier.Biasa), Choice);
        Assert.Equal(["TXTp", "TXTw", "TXTx"], SetKeys("TXT"));
        Assert.Equal(["Jorvika_Elite_CT", "Vestrel_Biasa_CT"], SetKeys("_CT"));

        // Takes keys whose value is the int 1 and sorts them, so the expected lists are in
        // alphabetical order.
        IEnumerable<string> SetKeys(string part) =>
            host.Saved.Where(pair => pair.Key.Contains(part) && pair.Value is 1).Select(pair => pair.Key).Order();
    }

    (HeroId?, SkinTier?) Choice => (game.Progress.Choice.Hero, game.Progress.Choice.Tier);
}

/*
 * Scripts the shop, the events, the adverts and the emoji panel. Most scripts pass through Home,
 * and what the player owns or can pay is arranged before it by Modest, Veteran or Enrich. This
 * works because a helper's argument runs first: in Shop(Modest(game), "Skins") the purse is filled
 * before the menu opens. Shots that need adverts to come up by themselves say so with the Adverts
 * flag, since it is off by default.
 */
using TitanLane.Game.Battle.Shell;

namespace TitanLane.Playtest.Shots.Lists;

sealed class ShopShots : IShotList
{
    /// <summary>
    /// The code and password screens are shown both with a text made up here and with the one from
    /// the settings, so a change of settings needs no change in these scripts. The wheel is clicked
    /// by position, at the middle of the layout, and gets six seconds to finish.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enum.GetValues<Role>().Select(role =>
            new Shot($"shop-heroes-{role}".ToLowerInvariant(), game => Shop(Modest(game), $"{role}"))),
        new("shop-hero-buy", game => Shop(Modest(game), "Shop Vestrel")),
        new("shop-hero-owned", game => Shop(Modest(game), "Shop Drakmor")),
        new("shop-hero-skills", game => Shop(game, "Shop Vestrel").Click("Skill information")),
        new("shop-hero-many-skills", game => Shop(game, "Marksman").Click("Shop Saldor").Click("Skill information")),
        new("shop-hero-bought", game => Shop(Modest(game), "Shop Vestrel").Click("Pay coins")),
        new("shop-skins", game => Shop(Modest(game), "Skins")),
        new("shop-skins-end", game => Shop(Modest(game), "Skins").Click("Shop Ozzelin_Biasa").Click("Cancel")),
        new("shop-skin-confirm", game => Shop(game.Enrich(), "Skins").Click("Shop Saldor_Epic")),
        new("shop-skin-bought", game => Shop(game.Enrich(), "Skins").Click("Shop Saldor_Epic").Click("Pay")),
        new("shop-emotes", game => Shop(game.Enrich(), "Emotes").Click("Buy Fox").Click("Buy Ghost")),
        new("shop-emote-preview", game => Shop(game, "Emotes").Click("Preview Imp")),
        new("shop-items", game => Shop(game.Enrich(), "Items").Click("Shop Dusk Forest").Click("Pay")),
        new("shop-item-background", game => Shop(game, "Items").Click("Shop Ember Volcano")),
        new("shop-item-spells", game => Shop(game.Enrich(), "Items").Click("Shop Battle spells")),
        new("shop-frames", game => Home(game.Enrich()).Click("Profile").Click("Frames")
            .Click("Buy frame 2").Click("Buy frame 9").Click("Use frame 9")),

        new("events-rewards", game => Home(game).Click("Events")),
        new("events-rewards-later", game => Veteran(game).Click("Claim gift")),
        new("events-code", game => Code(game)),
        new("events-code-reward", game => Code(game).Click("Redeem")),
        new("events-code-redeemed", game => Code(game).Click("Redeem").Click("OK")),
        new("events-win-rate", game => Veteran(game).Click("Win rate").Click("Reach a win rate of 10")),
        new("events-victories", game => Veteran(game).Click("Victories")),
        new("events-king", game => Home(game).Click("King").Type("Password", "secret")),
        new("events-king-menu", game => Home(game).Click("King").Type("Password", Shot.Settings.RankMenuPassword)),
        new("events-wheel", game => Home(game).Click("Wheel")),
        new("events-wheel-result", game => Home(game).Click("Wheel").Click(Stage.LayoutSize / 2).Seconds(6)),

        new("advert-opening", game => Home(game).Seconds(1), Adverts: true),
        new("advert-rewarded", game => Skipped(game).Click("Advert").Seconds(2), Adverts: true),
        new("advert-reward", game => Skipped(game).Click("Advert").Seconds(4), Adverts: true),
        new("advert-terms", game => Home(game).Click("Advert")),
        new("advert-sponsors", game => Home(game).Click("Sponsors")),
        new("advert-third", game => Sponsor(Sponsor(Skipped(game), "Poster").Seconds(4), "Feature").Seconds(1), true),
        new("advert-home", game => Sponsor(Sponsor(Skipped(game), "Festival blade").Seconds(4), "Banner")
            .Until(() => game.Shows("PanelIklanAwal"), withinSeconds: 6), Adverts: true),

        new("emoji-none", game => game.SkipTutorials().OpenBattle(HeroId.Vestrel).Seconds(2).Press(Key.E)),
        new("emoji-panel", game => Emojis(game)),
        new("emoji-sent", game => Emojis(game).Click("Send emojis/2-3").Seconds(1)),
        new("events-king-battle", game => BattleKing(game, "abc")),
        new("events-king-battle-open", game => BattleKing(game, Shot.Settings.KingCode)),
    ];

    /// <summary>
    /// Skips the tutorials before the menu opens, so that later clicks meet the menu itself.
    /// </summary>
    static Driver Home(Driver game) => game.SkipTutorials().Open(PindahScene.MainMenu);

    /// <summary>
    /// The button may be a tab, such as "Skins", or an article on the page that the shop opens
    /// with, such as "Shop Vestrel".
    /// </summary>
    static Driver Shop(Driver game, string button) => Home(game).Click("Shop").Click(button);

    /// <summary>
    /// Types the code that this game's own settings hold and stops before redeeming, so that
    /// callers can show the steps after it.
    /// </summary>
    static Driver Code(Driver game) =>
        Home(game).Click("Events").Click("Code").Type("Redemption code", game.App.Settings.RedemptionCode);

    /// <summary>
    /// Waits half a second for the opening advert and dismisses it. There is only something to skip
    /// when adverts come up, so each shot that uses this sets Adverts.
    /// </summary>
    static Driver Skipped(Driver game) => Home(game).Seconds(.5).Click("Skip").Seconds(.1);

    /// <summary>
    /// Needs the home menu in view. Scripts that call it twice wait four seconds in between, for
    /// the first advert to pass.
    /// </summary>
    static Driver Sponsor(Driver game, string offer) => game.Click("Sponsors").Click(offer);

    /// <summary>
    /// Buys an emote in the shop first and only then opens the battle; the "emoji-none" shot
    /// presses the same key without having bought one.
    /// </summary>
    static Driver Emojis(Driver game) =>
        Shop(game.Enrich(), "Emotes").Click("Buy Fox").OpenBattle(HeroId.Vestrel).Seconds(2).Press(Key.E);

    /// <summary>
    /// Runs a single frame after typing, so the picture shows the panel's first answer to the text.
    /// </summary>
    static Driver BattleKing(Driver game, string typed) => game.SkipTutorials().OpenBattle(HeroId.Vestrel).Seconds(2)
        .Click("Settings").Click("King").Type("King code", typed).Frames(1);

    /// <summary>A player who owns a little and can pay some prices but not others.</summary>
    static Driver Modest(Driver game)
    {
        // Added to what a new game already holds, not set in its place.
        game.Progress.JumlahCoin.Add(28_500);
        game.Progress.JumlahDiamond.Add(1200);
        // "shop-hero-owned" depends on Drakmor being unlocked here, and "shop-hero-buy" on Vestrel
        // not being so.
        game.Progress.Owned.Unlock(HeroId.Drakmor);
        game.Progress.Owned.Unlock(new Skin(HeroId.Vestrel, SkinTier.Biasa));
        return game;
    }

    static Driver Veteran(Driver game)
    {
        // Rank, coins and victories decide what the events pages offer, so they are written before
        // Home opens the menu.
        game.Progress.Rank.PangkatRank = 31;
        game.Progress.TambahanCoin.Add(1250);
        (game.Progress.Statistics.JumlahWin, game.Progress.Statistics.JumlahWinRate) = (112, 27);
        return Home(game).Click("Events");
    }
}

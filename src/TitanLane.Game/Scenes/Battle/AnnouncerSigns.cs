using TitanLane.Game.Announcer;
using TitanLane.Game.Scenes.Kit;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>
/// The announcer's voices, chips and banners. A tier's logo is a chip at the left edge, and its badge the large
/// banner. The badge hangs under the logo, since the first kill switches every badge on.
/// </summary>
sealed class AnnouncerSigns(Node layer)
{
    const float ChipHeight = 32;

    static readonly Vector2 BannerSize = new(560, 96);

    static readonly Dictionary<Tier, (string Title, string Voice, string Icon)> Calls = new()
    {
        [Tier.DoubleKill] = ("Double Kill", "double-kill", "swords"),
        [Tier.TripleKill] = ("Triple Kill", "triple-kill", "swords"),
        [Tier.Miniac] = ("Maniac", "maniac", "skull"),
        [Tier.Savage] = ("Savage", "savage", "skull"),
        [Tier.MonsterKill] = ("Monster Kill", "monster-kill", "skull"),
        [Tier.GoodLike] = ("Godlike", "godlike", "star"),
        [Tier.Legendary] = ("Legendary", "legendary", "king"),
    };

    // All three sides can show at once, so each has a place of its own, clear of the bars over the heroes' heads.
    static readonly Dictionary<Side, Style> Styles = new()
    {
        [Side.Player] = new("", "", "banner-gold", new(0, 100), Scale: 1, Theme.Gold),
        [Side.Tim] = new("Tim_", "Ally ", "banner-blue", new(-176, 192), Scale: .63f, Theme.Light),
        [Side.Enemy] = new("Enemy", "Enemy ", "banner-red", new(176, 192), Scale: .63f, Theme.Light),
    };

    readonly Dictionary<string, SoundSource> sources = [];

    /// <summary>Puts the announcer on a layer of the screen that is never switched off.</summary>
    public static ItemGameManagerAllHero Build(Node layer, Func<HeroId, Side, bool> isPresent)
    {
        var node = layer.Child(nameof(ItemGameManagerAllHero), Place.Fill());
        return node.Add(new ItemGameManagerAllHero(isPresent, new AnnouncerSigns(node).Of));
    }

    StreakSigns Of(Side side)
    {
        var style = Styles[side];
        var signs = StreakSigns.Tiers.ToDictionary(tier => tier, tier => Sign(side, tier));
        var Legendary_Item1 = signs[Tier.Legendary].Item.Child($"{style.Stem}Legendary_Item1", Place.Fill());
        foreach (var (tier, sign) in signs)
            Banner(tier == Tier.Legendary ? Legendary_Item1 : sign.Item, side, Calls[tier].Title);
        var SoutDown_Logo = Logo(side, Tier.SoutDown);
        Banner(SoutDown_Logo, side, "Shut Down");
        return new(tier => signs[tier])
        {
            Voices = VoicesOf(side),
            SoutDown_Logo = SoutDown_Logo,
            Legendary_Item1 = Legendary_Item1,
        };
    }

    Node Logo(Side side, Tier tier) => layer.Child($"{Styles[side].Stem}{tier}_Logo", Place.Fill()).SwitchOff();

    TierSign Sign(Side side, Tier tier)
    {
        var logo = Logo(side, tier);
        var chip = logo.Frame("pill", Place.At(12, 112 + (int)side * (ChipHeight + 8), 200, ChipHeight));
        chip.Icon(Calls[tier].Icon, Place.At(Anchor.Left, 8, 0, 24, 24));
        var type = Theme.Strong.Left with { Size = 15, Colour = Theme.Of(side) };
        chip.Text(Styles[side].Who + Calls[tier].Title, Place.Fill(38, 0, 6, 0), type);
        return new(logo, logo.Child($"{Styles[side].Stem}{tier}_Item", Place.Fill()));
    }

    static void Banner(Node parent, Side side, string title)
    {
        var style = Styles[side];
        var size = BannerSize * style.Scale;
        var wing = 108 * style.Scale;
        var type = Theme.Title with { Size = side == Side.Player ? 34 : 18, Colour = style.TextColour };
        parent.Frame(style.Banner, Place.At(Anchor.Top, style.At.X, style.At.Y, size.X, size.Y))
            .Text((style.Who + title).ToUpperInvariant(), Place.Fill(wing, 0, wing, 0), type);
    }

    Dictionary<Tier, SoundSource> VoicesOf(Side side)
    {
        var prefix = side == Side.Enemy ? "enemy-" : "";
        var voices = Calls.ToDictionary(call => call.Key, call => Source(prefix + call.Value.Voice));
        voices[Tier.SoutDown] = Source("shut-down");
        if (side == Side.Player)
            voices[Tier.KmuKill1] = Source("first-kill");
        return voices;
    }

    // Sides share a line's source, so that two who earn it in one frame are heard once.
    SoundSource Source(string line) =>
        sources.GetValueOrDefault(line) ?? (sources[line] = layer.Add(new SoundSource("voice/" + line)));

    /// <param name="Stem">What the names of the side's objects begin with.</param>
    /// <param name="Who">What its texts begin with.</param>
    /// <param name="At">The top of its banner, from the middle of the screen's top edge.</param>
    sealed record Style(string Stem, string Who, string Banner, Vector2 At, float Scale, Colour TextColour);
}

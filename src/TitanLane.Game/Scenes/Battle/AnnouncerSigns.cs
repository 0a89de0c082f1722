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

    // All three sides can show at once, so each has a row of its own.
    static readonly Dictionary<Side, Row> Rows = new()
    {
        [Side.Player] = new("", "", "banner-gold", BannerY: 100, Scale: 1, Theme.Gold),
        [Side.Tim] = new("Tim_", "Ally ", "banner-blue", BannerY: 190, Scale: .75f, Theme.Light),
        [Side.Enemy] = new("Enemy", "Enemy ", "banner-red", BannerY: 258, Scale: .75f, Theme.Light),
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
        var row = Rows[side];
        var signs = StreakSigns.Tiers.ToDictionary(tier => tier, tier => Sign(side, tier));
        var Legendary_Item1 = signs[Tier.Legendary].Item.Child($"{row.Stem}Legendary_Item1", Place.Fill());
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

    Node Logo(Side side, Tier tier) => layer.Child($"{Rows[side].Stem}{tier}_Logo", Place.Fill()).SwitchOff();

    TierSign Sign(Side side, Tier tier)
    {
        var logo = Logo(side, tier);
        var chip = logo.Frame("pill", Place.At(16, 112 + (int)side * (ChipHeight + 8), 192, ChipHeight));
        chip.Icon(Calls[tier].Icon, Place.At(Anchor.Left, 8, 0, 24, 24));
        var type = Theme.Strong.Left with { Size = 15, Colour = Theme.Of(side) };
        chip.Text(Rows[side].Who + Calls[tier].Title, Place.Fill(38, 0, 6, 0), type);
        return new(logo, logo.Child($"{Rows[side].Stem}{tier}_Item", Place.Fill()));
    }

    static void Banner(Node parent, Side side, string title)
    {
        var row = Rows[side];
        var size = BannerSize * row.Scale;
        var type = Theme.Title with { Size = side == Side.Player ? 34 : 21, Colour = row.TextColour };
        parent.Frame(row.Banner, Place.At(Anchor.Top, 0, row.BannerY, size.X, size.Y))
            .Text((row.Who + title).ToUpperInvariant(), Place.Fill(108 * row.Scale, 0, 108 * row.Scale, 0), type);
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
    sealed record Row(string Stem, string Who, string Banner, float BannerY, float Scale, Colour TextColour);
}

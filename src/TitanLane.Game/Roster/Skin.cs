using static TitanLane.Game.Roster.HeroId;
using static TitanLane.Game.Roster.SkinTier;

namespace TitanLane.Game.Roster;

/// <summary><c>Biasa</c> is the basic tier.</summary>
public enum SkinTier { Biasa, Elite, Special, Epic }

/// <summary>Another look for a hero. It changes no rule.</summary>
public sealed record Skin(HeroId Hero, SkinTier Tier)
{
    public static IReadOnlyList<Skin> All { get; } =
    [
        new(Ozzelin, Biasa), new(Lomvard, Elite), new(Drakmor, Elite), new(Grimvol, Biasa), new(Saldor, Epic),
        new(Kestro, Biasa), new(Xell, Biasa), new(Ilvaneth, Special), new(Feyru, Epic), new(Vestrel, Biasa),
        new(Vestrel, Epic), new(Mokaru, Elite), new(Jorvika, Elite), new(Varkos, Elite), new(Tovra, Elite),
        new(Eskar, Elite), new(Norrent, Special), new(Brunok, Elite), new(Ulmaresh, Elite), new(Quenzor, Biasa),
    ];

    /// <summary>Its word in stored keys, such as "Vestrel_Epic".</summary>
    public string Word { get; } = $"{Hero}_{Tier}";

    /// <summary>The tier as the player reads it.</summary>
    public string TierName => Tier == Biasa ? "Basic" : Tier.ToString();

    public static IEnumerable<Skin> Of(HeroId hero) => All.Where(skin => skin.Hero == hero);
}

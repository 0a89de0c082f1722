using System.Collections.Frozen;
using static TitanLane.Game.Roster.CastSlot;
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Roster;

/// <summary>An object of a hero's attack, known by its name, and what its touch takes from the other team.</summary>
public sealed record Carrier(
    string Name, HeroId Hero, Side Side, CastSlot Slot, int ToHero, int ToMinion, int ToStructure);

/// <summary>The damage of every attack. The player and the team-mate hit alike; enemies hit otherwise.</summary>
public static class Carriers
{
    const int BasicAttackToStructure = 50;

    // Each list runs basic attack, skill 1, 2, 3. A cast with 0 for both has no carrier.
    static readonly Row[] Blue =
    [
        new(Ozzelin, ToHero: [90, 490, 490, 990], ToMinion: [90, 211, 211, 211]),
        new(Lomvard, ToHero: [90, 490, 0, 990], ToMinion: [90, 211, 0, 211]),
        new(Drakmor, ToHero: [90, 290, 290, 990], ToMinion: [90, 290, 290, 211]),
        new(Grimvol, ToHero: [90, 490, 290, 990], ToMinion: [90, 211, 290, 211]),
        new(Saldor, ToHero: [399, 1111, 0, 0], ToMinion: [100, 211, 0, 0], Copied: Pasif),
        new(Saldor, ToHero: [399, 0, 0, 0], ToMinion: [100, 0, 0, 0], "Saldor Monster"),
        new(Saldor, ToHero: [0, 300, 300, 0], ToMinion: [0, 161, 211, 0], "Seldir Monster"),
        new(Kestro, ToHero: [90, 290, 290, 490], ToMinion: [90, 290, 290, 211]),
        new(Kestro, ToHero: [0, 0, 290, 490], ToMinion: [0, 0, 290, 211], "Kestro Keren"),
        new(Xell, ToHero: [90, 490, 0, 281], ToMinion: [90, 211, 0, 211]),
        new(Ilvaneth, ToHero: [190, 290, 290, 990], ToMinion: [190, 290, 290, 211]),
        new(Feyru, ToHero: [190, 290, 0, 990], ToMinion: [190, 290, 0, 211]),
        new(Vestrel, ToHero: [90, 490, 490, 990], ToMinion: [90, 211, 211, 211]),
        new(Mokaru, ToHero: [90, 490, 490, 990], ToMinion: [90, 211, 211, 211]),
        new(Harubin, ToHero: [90, 490, 290, 590], ToMinion: [90, 211, 290, 211]),
        new(Jorvika, ToHero: [90, 0, 290, 0], ToMinion: [90, 0, 290, 0]),
        new(Varkos, ToHero: [90, 290, 290, 90], ToMinion: [90, 290, 290, 90]),
        new(Varkos, ToHero: [490, 0, 0, 0], ToMinion: [211, 0, 0, 0], "Gasing Varkos", Copied: Pasif, Siege: false),
        new(Tovra, ToHero: [90, 290, 490, 690], ToMinion: [90, 290, 211, 211]),
        new(Eskar, ToHero: [90, 290, 390, 990], ToMinion: [90, 290, 211, 211]),
        new(Norrent, ToHero: [90, 490, 290, 190], ToMinion: [90, 211, 290, 190]),
        new(Corvane, ToHero: [90, 290, 290, 690], ToMinion: [90, 290, 290, 211]),
        new(Brunok, ToHero: [90, 290, 490, 990], ToMinion: [90, 290, 211, 211]),
        new(Ulmaresh, ToHero: [90, 390, 490, 990], ToMinion: [90, 211, 211, 211]),
        new(Quenzor, ToHero: [90, 490, 490, 590], ToMinion: [90, 211, 211, 211], Copied: Skill02),
    ];

    static readonly Row[] Red =
    [
        new(Ozzelin, ToHero: [100, 300, 300, 500], ToMinion: [100, 161, 161, 211]),
        new(Lomvard, ToHero: [100, 300, 0, 500], ToMinion: [100, 161, 0, 211]),
        new(Drakmor, ToHero: [100, 300, 300, 500], ToMinion: [100, 211, 211, 211]),
        new(Grimvol, ToHero: [100, 300, 300, 500], ToMinion: [100, 161, 211, 211]),
        new(Kestro, ToHero: [100, 300, 300, 500], ToMinion: [100, 211, 211, 211]),
        new(Xell, ToHero: [100, 300, 0, 300], ToMinion: [100, 161, 0, 161]),
        new(Ilvaneth, ToHero: [200, 300, 300, 500], ToMinion: [161, 211, 211, 211]),
        new(Feyru, ToHero: [200, 300, 0, 500], ToMinion: [161, 211, 0, 211]),
        new(Vestrel, ToHero: [100, 300, 300, 500], ToMinion: [100, 161, 161, 211]),
        new(Vestrel, ToHero: [0, 0, 0, 300], ToMinion: [0, 0, 0, 161], "(1) Vestrel"),
        new(Harubin, ToHero: [100, 300, 300, 600], ToMinion: [100, 161, 211, 211]),
        new(Jorvika, ToHero: [100, 0, 300, 0], ToMinion: [100, 0, 211, 0]),
        new(Varkos, ToHero: [100, 300, 300, 100], ToMinion: [100, 211, 211, 100]),
        new(Varkos, ToHero: [300, 0, 0, 0], ToMinion: [161, 0, 0, 0], "Gasing Varkos", Copied: Pasif, Siege: false),
        new(Tovra, ToHero: [100, 300, 300, 700], ToMinion: [100, 211, 161, 211]),
        new(Eskar, ToHero: [100, 300, 400, 500], ToMinion: [100, 211, 211, 211]),
        new(Norrent, ToHero: [100, 300, 300, 200], ToMinion: [100, 161, 211, 161]),
        new(Corvane, ToHero: [100, 300, 300, 700], ToMinion: [100, 211, 211, 211]),
        new(Brunok, ToHero: [100, 300, 300, 500], ToMinion: [100, 211, 161, 211]),
        new(Ulmaresh, ToHero: [100, 400, 300, 500], ToMinion: [100, 211, 161, 211]),

        // No line-up fields an enemy Quenzor, and no hero's health knows his carriers: only the lane does.
        new(Quenzor, ToHero: [0, 0, 0, 0], ToMinion: [100, 161, 161, 211], Copied: Skill02, Fielded: false),
    ];

    static readonly FrozenDictionary<string, Carrier> ByName = Enum.GetValues<Side>()
        .SelectMany(side => (side == Side.Enemy ? Red : Blue).SelectMany(row => row.On(side)))
        .ToFrozenDictionary(carrier => carrier.Name);

    public static IReadOnlyList<Carrier> All => ByName.Values;

    /// <summary>The carrier that bears this name, if it hurts the victim's team.</summary>
    public static Carrier? Against(Team victim, string name) =>
        ByName.TryGetValue(name, out var carrier) && carrier.Side.Team != victim ? carrier : null;

    /// <param name="Word">Stands in the names in place of the hero's usual word.</param>
    /// <param name="Copied">The cast whose carrier is a copy of a template.</param>
    /// <param name="Siege">Whether its basic attack hurts structures. Skills never do.</param>
    /// <param name="Fielded">False for a row that the lane knows though no line-up fields its hero.</param>
    sealed record Row(
        HeroId Hero, int[] ToHero, int[] ToMinion, string? Word = null, CastSlot? Copied = null, bool Siege = true,
        bool Fielded = true)
    {
        public IEnumerable<Carrier> On(Side side) =>
            from slot in Enum.GetValues<CastSlot>()
            where (Hero.PlaysOn(side) || !Fielded) && (ToHero[(int)slot] > 0 || ToMinion[(int)slot] > 0)
            let name = Word is null ? ContactNames.Carrier(Hero, slot, side) : ContactNames.Carrier(Word, slot, side)
            select new Carrier(
                slot == Copied ? Template.CopyName(name) : name, Hero, side, slot,
                ToHero[(int)slot], ToMinion[(int)slot], slot == Pasif && Siege ? BasicAttackToStructure : 0);
    }
}

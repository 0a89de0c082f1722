/*
 * Holds one row per hero, with its role, its title and a flag for each AI side, and answers
 * questions about a hero from that table. The extension members look the row up by hero, so a hero
 * without a row throws a KeyNotFoundException there. On filters All through PlaysOn, and
 * ContactNames builds its lookup of root names from the result, so clearing a flag also makes that
 * hero's root name on that side unknown to HeroNamed.
 */
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Roster;

/// <summary>Who the heroes are, and on which sides the AI can play them.</summary>
public static class HeroRoster
{
    static readonly Dictionary<HeroId, Row> Rows = new()
    {
        [Ozzelin] = new(Role.Assassin, "The Amber Sting"),
        [Lomvard] = new(Role.Tank, "The Walking Spring"),
        [Drakmor] = new(Role.Fighter, "The Slag Anchor"),
        [Grimvol] = new(Role.Marksman, "The Old Harpoon"),
        [Saldor] = new(Role.Marksman, "The Bog Alchemist", AsTim: false, AsEnemy: false),
        [Kestro] = new(Role.Assassin, "The Storm Courier"),
        [Xell] = new(Role.Mage, "The Night Astronomer", AsTim: false),
        [Ilvaneth] = new(Role.Support, "The Frost Pilgrim"),
        [Feyru] = new(Role.Assassin, "The Ribbon Dancer"),
        [Vestrel] = new(Role.Fighter, "The Plumed Knight"),
        [Mokaru] = new(Role.Fighter, "The War Drummer", AsTim: false, AsEnemy: false),
        [Harubin] = new(Role.Assassin, "The Mantis Lancer"),
        [Jorvika] = new(Role.Tank, "The Bear Shield"),
        [Varkos] = new(Role.Support, "The Brass Toymaker"),
        [Tovra] = new(Role.Support, "The Spore Witch"),
        [Eskar] = new(Role.Marksman, "The Glass Nomad"),
        [Norrent] = new(Role.Assassin, "The Mist Wraith"),
        [Corvane] = new(Role.Mage, "The Raven Warlock"),
        [Brunok] = new(Role.Tank, "The Harbour Master"),
        [Ulmaresh] = new(Role.Fighter, "The Coral Guard"),
        [Quenzor] = new(Role.Mage, "The Living Crystal", AsTim: false, AsEnemy: false),
    };

    public static IReadOnlyList<HeroId> All { get; } = Enum.GetValues<HeroId>();

    public static IEnumerable<HeroId> On(Side side) => All.Where(hero => hero.PlaysOn(side));

    extension(HeroId hero)
    {
        public Role Role => Rows[hero].Role;

        /// <summary>The line under its name.</summary>
        public string Title => Rows[hero].Title;

        // The player's side falls to the last arm and reads no row: Saldor gives true for
        // Side.Player but false for Side.Tim and Side.Enemy.
        public bool PlaysOn(Side side) => side switch
        {
            Side.Tim => Rows[hero].AsTim,
            Side.Enemy => Rows[hero].AsEnemy,
            _ => true,
        };
    }

    /// <summary>
    /// Both flags default to true, so a row names only the sides closed to the AI, as Xell's does
    /// with AsTim.
    /// </summary>
    sealed record Row(Role Role, string Title, bool AsTim = true, bool AsEnemy = true);
}

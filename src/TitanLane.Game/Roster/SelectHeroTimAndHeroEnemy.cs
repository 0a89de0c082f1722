/*
 * Maps a rank to a fixed line-up with no random choice, so the same rank gives the same three
 * heroes in each match.
 */
using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Roster;

/// <summary>The AI heroes of one match.</summary>
public sealed record LineUp(HeroId Tim, HeroId FirstEnemy, HeroId SecondEnemy)
{
    public IReadOnlyList<HeroId> Enemies => [FirstEnemy, SecondEnemy];
}

/// <summary>Picks the team-mate and the two enemies by the player's rank alone.</summary>
public static class SelectHeroTimAndHeroEnemy
{
    const int FirstRankOfLastLineUp = 400;

    // Indexed by the rank modulo 20.
    static readonly LineUp[] Rows =
    [
        new(Norrent, Xell, Ilvaneth),
        new(Ozzelin, Xell, Lomvard),
        new(Grimvol, Kestro, Corvane),
        new(Vestrel, Drakmor, Norrent),
        new(Brunok, Varkos, Eskar),
        new(Jorvika, Feyru, Tovra),
        new(Jorvika, Feyru, Tovra),
        new(Lomvard, Ozzelin, Grimvol),
        new(Kestro, Vestrel, Brunok),
        new(Drakmor, Jorvika, Ulmaresh),
        new(Norrent, Corvane, Tovra),
        new(Varkos, Brunok, Feyru),
        new(Eskar, Drakmor, Ilvaneth),
        new(Ilvaneth, Ozzelin, Vestrel),
        new(Harubin, Xell, Lomvard),
        new(Ulmaresh, Grimvol, Brunok),
        new(Feyru, Kestro, Harubin),
        new(Tovra, Corvane, Norrent),
        new(Vestrel, Ulmaresh, Tovra),
        new(Kestro, Lomvard, Vestrel),
    ];

    /// <summary>
    /// The listed ranks are tested before the table: 125 would give row 5 by the modulo, but gets
    /// Ilvaneth, Harubin and Ulmaresh. Ranks of 1 or less stop at the first arm, which keeps the
    /// index from going negative. Of the rest, 399 gives row 19, and 400 and above stay on row 0.
    /// </summary>
    public static LineUp For(int rank) => rank switch
    {
        <= 1 or 121 or 241 or 361 => new(Lomvard, Ozzelin, Kestro),
        5 or 125 or 245 or 365 => new(Ilvaneth, Harubin, Ulmaresh),
        >= FirstRankOfLastLineUp => Rows[0],
        _ => Rows[rank % Rows.Length],
    };
}

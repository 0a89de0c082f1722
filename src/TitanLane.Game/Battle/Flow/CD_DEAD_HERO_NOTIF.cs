using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Battle.Flow;

/// <summary>The roster board: who is in the match. A hero's icon appears when it enters the lane, and stays.</summary>
/// <param name="Kanan">The right of the two enemy places.</param>
/// <param name="Kiri">The left one.</param>
public sealed class CD_DEAD_HERO_NOTIF(Place Kanan, Place Kiri)
{
    // An enemy starts in the other group's place; of two from one group, the earlier moves to the group's own.
    static readonly HeroId[] KananGroup = [Vestrel, Lomvard, Grimvol, Xell, Feyru, Harubin, Varkos, Norrent, Brunok];
    static readonly HeroId[] KiriGroup = [Ozzelin, Drakmor, Kestro, Ilvaneth, Tovra, Jorvika, Eskar, Corvane, Ulmaresh];

    readonly PerHero<bool>[] present = [new(), new(), new()];
    readonly Dictionary<(HeroId, Side), Node> icons = [];

    public bool IsPresent(HeroId hero, Side side) => present[(int)side][hero];

    public void AddIcon(HeroId hero, Side side, Node icon)
    {
        icons[(hero, side)] = icon.SwitchOff();
        if (side == Side.Enemy)
            icon.Place = KananGroup.Contains(hero) ? Kiri : Kanan;
    }

    public void Register(HeroId hero, Side side)
    {
        if (IsPresent(hero, side))
            return;
        present[(int)side][hero] = true;
        icons.GetValueOrDefault((hero, side))?.SwitchOn();
        KeepApart(KananGroup, Kanan);
        KeepApart(KiriGroup, Kiri);
    }

    void KeepApart(HeroId[] group, Place slot)
    {
        foreach (var hero in group.Where(hero => IsPresent(hero, Side.Enemy)).SkipLast(1))
            icons.GetValueOrDefault((hero, Side.Enemy))?.Place = slot;
    }
}

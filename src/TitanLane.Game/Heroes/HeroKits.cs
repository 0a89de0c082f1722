/*
 * Maps a HeroId to the kit that HeroController runs, with one switch arm per playable hero and no
 * state.
 */
using TitanLane.Game.Heroes.Kits;

namespace TitanLane.Game.Heroes;

/// <summary>Which kit the player gets with each hero.</summary>
public static class HeroKits
{
    /// <summary>
    /// A kit such as HeroBrunok.Kit sits in a static readonly field, so repeated calls return the
    /// same instance and nothing belonging to one battle may be kept in it. A HeroId without an arm
    /// compiles but throws here at run time.
    /// </summary>
    public static HeroKit Of(HeroId hero) => hero switch
    {
        HeroId.Ozzelin => HeroOzzelin.Kit,
        HeroId.Lomvard => HeroLomvard.Kit,
        HeroId.Drakmor => HeroDrakmor.Kit,
        HeroId.Grimvol => HeroGrimvol.Kit,
        HeroId.Saldor => HeroSaldor.Kit,
        HeroId.Kestro => HeroKestro.Kit,
        HeroId.Xell => HeroXell.Kit,
        HeroId.Ilvaneth => HeroIlvaneth.Kit,
        HeroId.Feyru => HeroFeyru.Kit,
        HeroId.Vestrel => HeroVestrel.Kit,
        HeroId.Mokaru => HeroMokaru.Kit,
        HeroId.Harubin => HeroHarubin.Kit,
        HeroId.Jorvika => HeroJorvika.Kit,
        HeroId.Varkos => HeroVarkos.Kit,
        HeroId.Tovra => HeroTovra.Kit,
        HeroId.Eskar => HeroEskar.Kit,
        HeroId.Norrent => HeroNorrent.Kit,
        HeroId.Corvane => HeroCorvane.Kit,
        HeroId.Brunok => HeroBrunok.Kit,
        HeroId.Ulmaresh => HeroUlmaresh.Kit,
        HeroId.Quenzor => HeroQuenzor.Kit,
        _ => throw new ArgumentOutOfRangeException(nameof(hero)),
    };
}

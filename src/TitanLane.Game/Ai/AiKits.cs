/*
 * Looks up the kit that the AI plays a hero with. The hero id picks one of the classes in Kits,
 * and the side goes on to its For method, which builds a new kit for that call.
 */
using TitanLane.Game.Ai.Kits;

namespace TitanLane.Game.Ai;

public static class AiKits
{
    /// <summary>
    /// An id without an arm here throws, so a new hero needs an arm as well as a kit class.
    /// </summary>
    public static AiKit Of(HeroId hero, Side side) => hero switch
    {
        HeroId.Ozzelin => AiOzzelin.For(side),
        HeroId.Lomvard => AiLomvard.For(side),
        HeroId.Drakmor => AiDrakmor.For(side),
        HeroId.Grimvol => AiGrimvol.For(side),
        HeroId.Kestro => AiKestro.For(side),
        HeroId.Xell => AiXell.For(side),
        HeroId.Ilvaneth => AiIlvaneth.For(side),
        HeroId.Feyru => AiFeyru.For(side),
        HeroId.Vestrel => AiVestrel.For(side),
        HeroId.Harubin => AiHarubin.For(side),
        HeroId.Jorvika => AiJorvika.For(side),
        HeroId.Varkos => AiVarkos.For(side),
        HeroId.Tovra => AiTovra.For(side),
        HeroId.Eskar => AiEskar.For(side),
        HeroId.Norrent => AiNorrent.For(side),
        HeroId.Corvane => AiCorvane.For(side),
        HeroId.Brunok => AiBrunok.For(side),
        HeroId.Ulmaresh => AiUlmaresh.For(side),
        _ => throw new ArgumentException($"The AI cannot play {hero}.", nameof(hero)),
    };
}

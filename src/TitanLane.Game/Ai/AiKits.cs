using TitanLane.Game.Ai.Kits;

namespace TitanLane.Game.Ai;

public static class AiKits
{
    public static AiKit Of(HeroId hero, Side side) => hero switch
    {
        HeroId.Ozzelin => AiOzzelin.Kit,
        HeroId.Lomvard => AiLomvard.For(side),
        HeroId.Drakmor => AiDrakmor.For(side),
        HeroId.Grimvol => AiGrimvol.For(side),
        HeroId.Kestro => AiKestro.For(side),
        HeroId.Xell => AiXell.Kit,
        HeroId.Ilvaneth => AiIlvaneth.Kit,
        HeroId.Feyru => AiFeyru.Kit,
        HeroId.Vestrel => AiVestrel.Kit,
        HeroId.Harubin => AiHarubin.For(side),
        HeroId.Jorvika => AiJorvika.Kit,
        HeroId.Varkos => AiVarkos.Kit,
        HeroId.Tovra => AiTovra.For(side),
        HeroId.Eskar => AiEskar.Kit,
        HeroId.Norrent => AiNorrent.For(side),
        HeroId.Corvane => AiCorvane.For(side),
        HeroId.Brunok => AiBrunok.Kit,
        HeroId.Ulmaresh => AiUlmaresh.Kit,
        _ => throw new ArgumentException($"The AI cannot play {hero}.", nameof(hero)),
    };
}

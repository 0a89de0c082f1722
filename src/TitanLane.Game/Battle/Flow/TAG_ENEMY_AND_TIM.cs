using static TitanLane.Game.Roster.HeroId;

namespace TitanLane.Game.Battle.Flow;

/// <summary>The sensor that puts heroes on the roster board as they enter the lane.</summary>
public sealed class TAG_ENEMY_AND_TIM(CD_DEAD_HERO_NOTIF MENU_RANK, CameraFollow CameraAllFollowHero)
    : ClassicTagCameraHero(CameraAllFollowHero)
{
    protected override void Contact(Node other)
    {
        base.Contact(other);
        if (other.Name == ContactNames.OzzelinHealth)
            MENU_RANK.Register(Ozzelin, Side.Player);
        else if (ContactNames.HeroNamed(other.Name) is var (hero, side) && (hero, side) != (Ozzelin, Side.Player))
            MENU_RANK.Register(hero, side);
    }
}

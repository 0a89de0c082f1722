using TitanLane.Game.Announcer;
using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Casting;
using TitanLane.Game.Heroes;
using static TitanLane.Game.Casting.CastActions;

namespace TitanLane.Game.Health.Player;

/// <summary>
/// The health of each of the 21 heroes: it also keeps the credit for a kill, and tells the announcer.
/// </summary>
public sealed class PlayerHealth(
    HeroController hero, HealthWiring wiring, ItemGameManagerAllHero announcer, Recal CanvasRecal)
    : PlayerVitals(hero, wiring, hero.HeroId.ToString(), Regeneration)
{
    const int LastHeal = 56;

    static readonly CastScript Regeneration = new(WaktuCDRegen) { Steps = [Between(60, LastHeal, Heal(200))] };

    readonly HeroController hero = hero;

    /// <summary>The enemy whose skill hit last. It gets the kill whatever deals the blow, in later lives too.</summary>
    public HeroId? Enemy_X { get; private set; }

    /// <summary>Whether the regeneration has heals still to come.</summary>
    public bool IsRegenerating => CDregen.IsRunning && CDregen.waktuCDUpdate >= LastHeal;

    protected override void Dying()
    {
        if (Enemy_X is { } killer)
            announcer.Credit(Side.Enemy, killer);
        announcer.Death(Side.Player, hero.HeroId);
        hero.AnimasiDead();
    }

    protected override void Contact(Node other)
    {
        base.Contact(other);
        // A carrier that hurts no hero takes no credit either.
        if (Carriers.Against(Team.Blue, other.Name) is { ToHero: > 0 } carrier)
            Enemy_X = carrier.Hero;
        if (hero.HeroId == HeroId.Ozzelin
            && (other.Tag == ContactNames.Base(Team.Blue) || other.Tag == ContactNames.Base(Team.Red)))
            CanvasRecal.ButtonRecalOff();
    }
}

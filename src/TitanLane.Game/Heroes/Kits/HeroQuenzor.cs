/*
 * Describes a hero whose second and third skills need an enemy hero in reach and strike at the
 * target's place. Crystal Fall leaves its damage to a dropped object, while Prism Prison uses a
 * carrier and spawns a mark beside it. In both, the cast switches a prop over and a later count or
 * the End puts it back for the next cast.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A construct whose skills 2 and 3 strike wherever the enemy hero stands.</summary>
static class HeroQuenzor
{
    /// <summary>
    /// Used for the range and the gate of both skills, so the reach they state and the reach they
    /// check stay equal.
    /// </summary>
    const float Sight = 15;

    /// <summary>The spawn point of skill 2, and the lock-on area of skill 3.</summary>
    static readonly Prop T4Respawn = new(nameof(T4Respawn)), BatasS03 = new(nameof(BatasS03));

    /// <summary>
    /// Crystal Fall switches on its spawn point and not DMGS02, which the dropped crystal carries;
    /// the point goes off at 9, a second later. Prism Prison takes its lock-on area away for the
    /// whole 15 seconds and gives it back in End, so a changed End must keep On(BatasS03).
    /// </summary>
    public static readonly HeroKit Kit = new("QuenzorBerjalan")
    {
        Skills =
        [
            BasicAttack("Shard", "QuenzorPasif"),
            Strike(Skill01, "Crystal Ridge", "QuenzorSkill01", length: 5, until: 4) with
            {
                Text = "A ridge of crystals hits all foes ahead for {damage}.",
            },
            new(Skill02, "Crystal Fall", Length: 10)
            {
                Text = "Drops a crystal on a nearby enemy hero for {drop}.",
                Range = Sight,
                Gate = new(Sight) { StrikesTarget = true },
                Drops = new(new(DMGS02, Skill02, Close), Lifetime: 1, [new(T4Respawn)]),
                Cast = [Animate("QuenzorSkill02"), On(T4Respawn), Speed(0)],
                Steps = [At(9, Speed(10), Off(T4Respawn))],
            },
            new(Skill03, "Prism Prison", Length: 15)
            {
                Text = "Crystals close on a nearby enemy hero for {damage}. Heals {heal} for each hero hit.",
                Range = Sight,
                Gate = new(Sight) { Prop = BatasS03, StrikesTarget = true },
                Mark = new(EfectSkill03, HeroArt.Named(HeroId.Quenzor, "fx-skill3-mark"), Lifetime: 1),
                Hits = Reach.Around(4),
                OnHit = new(Heal: 2000),
                Cast = [Animate("QuenzorSkill03"), Off(BatasS03), Spawn(EfectSkill03), On(DMGS03)],
                Steps = [At(14, Off(DMGS03))],
                End = [Off(DMGS03), On(BatasS03)],
            },
        ],
    };
}

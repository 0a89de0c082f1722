/*
 * Describes one player hero as data: four skills, and what to switch at creation and on walking.
 * The throw and the walking actions meet at two spawn points: walking keeps one side's object on,
 * and the throw switches both points on, so his facing decides where the top appears. The last
 * skill is written out in full, while the others start from shared patterns.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A toymaker whose throw leaves a spinning top (<i>gasing</i>) in the lane.</summary>
static class HeroVarkos
{
    /// <summary>Where the throw has got to when it is called back.</summary>
    const float Landing = 17;

    /// <summary>They hold the right and the left spawn point, so that only the one on his side makes a top.</summary>
    static readonly Prop ObjectGasingKanan = new(nameof(ObjectGasingKanan)),
        ObjectGasingKiri = new(nameof(ObjectGasingKiri));

    /// <summary>
    /// Also used at creation, so that a side is chosen before he first walks. WalkingLeft must stay
    /// its exact opposite, or a throw could leave two tops or none.
    /// </summary>
    static readonly CastAction[] FaceRight = [On(ObjectGasingKanan), Off(ObjectGasingKiri)];

    /// <summary>
    /// The throw's Steps replace those of Shot, so they repeat its Speed, SnapBack and Off(DMGS01)
    /// beside the spawn points. The word "Gasing Varkos" must match the row in Carriers, where
    /// damage is looked up by name: 490 to a hero. Overwind works from 20 down to 15, that is 5
    /// seconds.
    /// </summary>
    public static readonly HeroKit Kit = new("VarkosBerjalan")
    {
        Skills =
        [
            BasicAttack("Spring Punch", "VarkosPasif"),
            Shot("Spinning Top", "VarkosSkill01", length: 10, until: 9, back: 9, rate: 2) with
            {
                Text = "Throws a top through foes for {damage}. It spins on where it lands and hits for {drop}.",
                Drops = new(
                    new(DMGPasif, Pasif, Missile) { Word = "Gasing Varkos", Art = "fx-top" },
                    Lifetime: 3,
                    [new(T4RespawnKanan, Landing, ObjectGasingKanan), new(T4RespawnKiri, Landing, ObjectGasingKiri)]),
                Steps =
                [
                    At(9, SnapBack(DMGS01), Speed(10), On(T4RespawnKanan, T4RespawnKiri)),
                    At(8, Off(DMGS01, T4RespawnKanan, T4RespawnKiri)),
                ],
            },
            Charge(Skill02, "Wind-Up Dash", "VarkosSkill02", length: 8, until: 7, rate: 1) with
            {
                Text = "Whirrs through foes for {damage}.",
            },
            new(Skill03, "Overwind", Length: 20)
            {
                Text = "Heals 2000, then for 5 seconds moves faster and hits all he meets for {damage}. "
                    + "Heals {heal} for each hero hit.",
                Kind = SkillKind.Heal,
                Hits = Close,
                OnHit = new(Heal: 1000),
                Cast = [Animate("VarkosSkill03"), Speed(15), Heal(2000), On(DMGS03)],
                Steps = [DownTo(16, Speed(15)), At(15, Speed(10), Off(DMGS03))],
                End = [Off(DMGS03)],
            },
        ],
        AtCreation = FaceRight,
        WalkingRight = FaceRight,
        WalkingLeft = [Off(ObjectGasingKanan), On(ObjectGasingKiri)],
    };
}

/*
 * Describes a hero with a harmless dash, a trampling run and a spell of being untouchable, all as
 * data. A cast switches a state on and a step at a lower count switches it back, so the gap
 * between the two is the duration. Whoever changes a length must move those counts with it.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>A shield bearer who tramples through the fight and can shut it out altogether.</summary>
static class HeroJorvika
{
    /// <summary>
    /// The auras of Shield Slide and Unbroken. Each prop takes its name from its field, so renaming
    /// the field renames the prop.
    /// </summary>
    static readonly Prop Snow = new(nameof(Snow)), Wall = new(nameof(Wall));

    /// <summary>
    /// Bear Run lasts from 15 to 10 and sets its speed afresh at each count from 14 to 11, so a
    /// Shield Slide that puts the speed back to 10 meanwhile does not end it. In Unbroken both
    /// steps meet at 25, so Reappear has to stand after Hide in the list.
    /// </summary>
    public static readonly HeroKit Kit = new("JorvikaBerjalan")
    {
        Skills =
        [
            BasicAttack("Shield Bash", "JorvikaPasif"),
            new(Skill01, "Shield Slide", Length: 7)
            {
                Text = "Slides ahead behind her shield, into a fight or out of one.",
                Kind = SkillKind.Dash,
                Range = DashLength,
                Dashes = [new(TSkill01, DashLength)],
                Aura = new(Snow, Close),
                Cast = [Animate("JorvikaSkill01"), On(Snow), Speed(0), Dash(TSkill01, 1)],
                Steps = [At(6, Speed(10), Dash(TSkill01, 0), Off(Snow))],
            },
            new(Skill02, "Bear Run", Length: 15)
            {
                Text = "Moves faster for 5 seconds and tramples all she meets for {damage}. "
                    + "Heals {heal} for each hero hit.",
                Hits = Close,
                OnHit = new(Heal: 1000),
                Cast = [On(DMGS02), Speed(15)],
                Steps = [Between(14, 11, Speed(15)), At(10, Speed(10), Off(DMGS02))],
                End = [Off(DMGS02)],
            },
            new(Skill03, "Unbroken", Length: 30)
            {
                Text = "For 5 seconds nothing can hit her, not even a turret.",
                Kind = SkillKind.Buff,
                Aura = new(Wall, Close),
                Cast = [Hide, On(Wall)],
                Steps = [DownTo(25, Hide), At(25, Reappear, Off(Wall))],
            },
        ],
    };
}

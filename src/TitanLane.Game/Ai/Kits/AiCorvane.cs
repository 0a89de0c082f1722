/*
 * Builds Corvane's kit from shared casts, and writes out only skill 3, whose carrier outlasts his
 * halt. Steps name counts of a countdown that starts at the cast's length and falls.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A warlock: sends out a raven, dashes, and bursts into a flock that follows him for a second.</summary>
static class AiCorvane
{
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 6)],
        Pasif = Attack("CorvanePasif", side),
        Skill01 = Fling(Skill01, "CorvaneSkill01", length: 5, back: 4, until: 4),
        Skill02 = Lunge(Skill02, "CorvaneSkill02", length: 7, until: 6, rate: 2),
        Skill03 = Flock(until: side == Side.Enemy ? 17 : 18),
    };

    /// <summary>
    /// The carrier goes off one count after he may walk again. For an enemy, until is 17: the cast
    /// starts at 18, he resumes at 17 and the flock goes at 16.
    /// </summary>
    static AiCast Flock(int until) => new(Length: until + 1, Shape.Area)
    {
        OnHit = Drain,
        Cast = [Animate("CorvaneSkill03", true), On(DMGS03), Halt(Skill03)],
        Steps = [At(until, Animate("CorvaneSkill03", false), Resume(Skill03)), At(until - 1, Off(DMGS03))],
    };
}

/*
 * Builds Jorvika's kit. Skills 2 and 3 have no Halt; instead they switch off the containers of the
 * other two skills, so those ranges see no foe meanwhile, and the basic attack's container is left
 * alone.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Ai.AiProps;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A shield bearer: her run and her hiding neither stop her nor block her basic attack.</summary>
static class AiJorvika
{
    /// <summary>
    /// Each must switch on again just what it switched off, or a skill stays blind. Both last three
    /// counts: 13 to 10 and 28 to 25.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 12)],
        Pasif = Attack("JorvikaPasif", side),
        Skill01 = Lunge(Skill01, "JorvikaSkill01", length: 7, until: 6, rate: 1) with
        {
            Shape = Shape.Aura with { Range = 14 },
        },
        Skill02 = new(Length: 13, Shape.Bash)
        {
            OnHit = Drain,
            Cast = [Speed(15), On(DMGS02), Off(Item(Skill01), Item(Skill03))],
            Steps = [At(10, Speed(10), Off(DMGS02), On(Item(Skill01), Item(Skill03)))],
        },
        Skill03 = new(Length: 28, Shape.Aura)
        {
            Cast = [On(DMGS03), Hide, Off(Item(Skill01), Item(Skill02))],
            Steps = [At(25, Off(DMGS03), Reappear, On(Item(Skill01), Item(Skill02)))],
        },
    };
}

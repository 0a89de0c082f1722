/*
 * Builds Kestro's kit from shared casts. Skills 1 and 3 add a dash at rate 0, which stops a dash
 * that skill 2 may have left running.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A courier who keeps to his plain set. His other skills cut his dash short.</summary>
static class AiKestro
{
    /// <summary>
    /// On a hit with skill 3, an enemy heals by 500, while a team-mate gets the shared Drain.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 3)],
        Pasif = Attack("KestroPasif", side),
        Skill01 = Fling(Skill01, "KestroS01Biasa", length: 6, back: 4, until: 4).And(Dash(0)),
        Skill02 = Lunge(Skill02, "KestroS02Biasa", length: 6, until: 4, rate: 2),
        Skill03 = Strike(Skill03, "KestroS03Biasa", length: 8, until: 4).And(Dash(0)) with
        {
            Shape = Shape.Close with { Range = 8 },
            OnHit = side == Side.Enemy ? new(Heal: 500) : Drain,
        },
    };
}

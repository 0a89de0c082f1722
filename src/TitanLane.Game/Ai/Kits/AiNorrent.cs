/*
 * Builds Norrent's kit, whose skills 2 and 3 start with opposite stances for the two sides. The
 * stances are added to the shared casts with And.
 */
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>A wraith: an enemy runs all through his charge, and a team-mate walks on as he dashes unseen.</summary>
static class AiNorrent
{
    /// <summary>
    /// In skill 2 a team-mate stands from 14 and runs from 13, so he gets one count at speed 15
    /// before 12 sets it back to 10. An enemy gets two.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 6)],
        Pasif = Attack("NorrentPasif", side),
        Skill01 = Strike(Skill01, "NorrentSkill01", length: 7, until: 6),
        Skill02 = Strike(Skill02, "NorrentSkill02", length: 14, until: 12)
            .And(Speed(15), side == Side.Enemy ? Advance : Stand)
            .And(At(13, Advance), At(12, Speed(10))) with
        {
            Shape = Shape.Charge,
        },
        Skill03 = Lunge(Skill03, "NorrentSkill03", length: 6, until: 4, rate: 1)
            .And(Hide, side == Side.Tim ? Advance : Stand)
            .And(At(4, Reappear)) with
        {
            Shape = Shape.Charge with { Range = 8 },
            OnHit = Drain,
        },
    };
}

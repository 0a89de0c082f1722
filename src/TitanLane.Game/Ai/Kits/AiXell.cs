/*
 * Builds Xell's kit. Skill 3 joins four pulses, each of which also spawns the mark that Mark
 * describes.
 */
using TitanLane.Game.Casting;
using static TitanLane.Game.Ai.AiCasts;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Ai.Kits;

/// <summary>An astronomer, only ever an enemy: slips out of reach, and calls down four showers of stars.</summary>
static class AiXell
{
    /// <summary>
    /// Skill 2 lets her walk at 7 but shows her again only at 6, so she moves unseen for a count.
    /// In skill 3 the last pulse ends at 35, just as the background goes off and she resumes.
    /// </summary>
    public static AiKit For(Side side) => new()
    {
        Dashes = [new(TSkill, Ahead: 12)],
        Mark = new(EfectSkill03, HeroArt.Named(HeroId.Xell, "fx-skill3-mark"), Lifetime: 2),
        Pasif = Attack("XellPasif", side),
        Skill01 = Lunge(Skill01, "XellSkill01", length: 5, until: 4, rate: 1) with { OnHit = Drain },
        Skill02 = new(Length: 8, Shape.Aura)
        {
            Cast = [Animate("XellSkill02"), Hide, On(DMGS02), Halt(Skill02)],
            Steps = [At(7, Resume(Skill02)), At(6, Reappear, Off(DMGS02))],
        },
        Skill03 = new(Length: 45, Shape.Area)
        {
            Cast = [Animate("XellBerjalan", false), Animate("XellSkill03"), On(BgSkill03Xell), Halt(Skill03)],
            Steps =
            [
                .. Pulse(44), .. Pulse(41), .. Pulse(38), .. Pulse(36),
                From(35, Off(BgSkill03Xell), Resume(Skill03)),
            ],
        },
    };

    /// <summary>
    /// Pulse(44) switches the carrier on at 44 and off at 43, so that the next pulse makes a new
    /// contact. Keep pulses at least two counts apart, or one's Off falls on the next one's On.
    /// </summary>
    static CastStep[] Pulse(int at) => [At(at, On(DMGS03), Spawn(EfectSkill03)), At(at - 1, Off(DMGS03))];
}

using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;
using static TitanLane.Game.Casting.Props;
using static TitanLane.Game.Heroes.Patterns;
using static TitanLane.Game.Roster.CastSlot;

namespace TitanLane.Game.Heroes.Kits;

/// <summary>
/// The generic hero, which stands in no scene: its casts only switch their carriers, and its speed has no cap.
/// </summary>
static class Hero
{
    /// <summary>The blink's markers on the right and on the left.</summary>
    public static readonly Prop FlikerKanan = new(nameof(FlikerKanan)), FlikerKiri = new(nameof(FlikerKiri));

    public static readonly HeroKit Kit = new("LomvardBerjalan")
    {
        Skills =
        [
            Plain(Pasif, "OzzelinPasif", length: 1),
            Plain(Skill01, "OzzelinSkill01Kuning", length: 8, At(7, Off(DMGS01))),
            Plain(Skill02, "OzzelinSkill02Kuning", length: 8, At(7, Off(DMGS02))),
            Plain(Skill03, "OzzelinSkill03Kuning", length: 16, At(15, Off(DMGS03))),
        ],
        AtCreation = [On(FlikerKanan), Off(FlikerKiri)],
        HasSpeedCap = false,
    };

    static Skill Plain(CastSlot slot, string trigger, int length, params CastStep[] steps) => new(slot, trigger, length)
    {
        Hits = Wide,
        Cast = [Animate(trigger), On(Skill.CarrierOf(slot))],
        Steps = steps,
        End = [Off(Skill.CarrierOf(slot))],
    };
}

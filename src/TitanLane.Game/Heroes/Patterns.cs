using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;

namespace TitanLane.Game.Heroes;

/// <summary>
/// The skills that many heroes have in their own colours. Each works until its countdown is at <c>until</c>, that is
/// for <c>length - until</c> seconds.
/// </summary>
static class Patterns
{
    /// <summary>How far a dash of one second goes.</summary>
    public const float DashLength = 12;

    /// <summary>How far every thrown carrier gets.</summary>
    public const float ShotRange = 15;

    public static readonly Reach Near = new(0, 6), Wide = new(0, 9);
    public static readonly Reach Area = Reach.Around(7), Close = Reach.Around(3), Missile = Reach.Around(2);

    /// <summary>Stands for a second and hits what is just ahead.</summary>
    public static Skill BasicAttack(string name, string trigger) => new(CastSlot.Pasif, name, Length: 1)
    {
        Text = "Hits all foes just ahead for {damage}. Only basic attacks hurt turrets and bases.",
        Hits = Near,
        Cast = [Animate(trigger), On(Props.DMGPasif), Speed(0)],
        End = [Speed(10), Off(Props.DMGPasif)],
    };

    /// <summary>Stands and hits what is ahead.</summary>
    public static Skill Strike(CastSlot slot, string name, string trigger, int length, int until, Prop? carrier = null)
    {
        carrier ??= Skill.CarrierOf(slot);
        return new(slot, name, length)
        {
            Hits = Wide,
            Carrier = carrier,
            Cast = [Animate(trigger), On(carrier), Speed(0)],
            Steps = [At(until, Speed(10), Off(carrier))],
            End = [Off(carrier)],
        };
    }

    /// <summary>Dashes through the foe. Walking adds to the dash.</summary>
    public static Skill Charge(CastSlot slot, string name, string trigger, int length, int until, float rate)
    {
        var (carrier, target) = (Skill.CarrierOf(slot), TargetOf(slot));
        return new(slot, name, length)
        {
            Kind = SkillKind.Dash,
            Range = DashLength,
            Hits = Close,
            Dashes = [new(target, DashLength / rate)],
            Cast = [Animate(trigger), On(carrier), Dash(target, rate)],
            Steps = [At(until, Off(carrier), Dash(target, 0))],
            End = [Off(carrier)],
        };
    }

    /// <summary>Stands and throws. The carrier is back at <c>back</c>, and hits there for one more second.</summary>
    public static Skill Shot(string name, string trigger, int length, int until, int back, float rate) =>
        new(CastSlot.Skill01, name, length)
        {
            Range = ShotRange,
            Hits = Missile,
            Thrown = true,
            Cast = [Animate(trigger), On(Props.DMGS01), Throw(Props.DMGS01, rate), Speed(0)],
            Steps = [At(until, Speed(10)), At(back, SnapBack(Props.DMGS01)), At(back - 1, Off(Props.DMGS01))],
            End = [Off(Props.DMGS01)],
        };

    /// <summary>Runs at 15 for three seconds and hits nothing.</summary>
    public static Skill Sprint(string name, string trigger)
    {
        Prop trail = new(name);
        return new(CastSlot.Skill02, name, Length: 8)
        {
            Text = "Moves half as fast again for 3 seconds.",
            Kind = SkillKind.Buff,
            Aura = new(trail, Close),
            Cast = [Animate(trigger), On(trail), Speed(15)],
            Steps = [At(5, Speed(10), Off(trail))],
        };
    }

    static Prop TargetOf(CastSlot slot) => slot switch
    {
        CastSlot.Skill01 => Props.TSkill01,
        CastSlot.Skill02 => Props.TSkill02,
        _ => Props.TSkill03,
    };
}

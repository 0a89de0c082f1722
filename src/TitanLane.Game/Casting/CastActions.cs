using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Casting;

/// <summary>The words in which casts are written.</summary>
public static class CastActions
{
    const float SnapRate = 99;

    /// <summary>Switch the health object off and on. In between, nothing can hit the hero.</summary>
    public static readonly CastAction Hide = Off(Props.Health), Reappear = On(Props.Health);

    /// <summary>When the countdown is exactly at a value.</summary>
    public static CastStep At(int remaining, params CastAction[] actions) => new(remaining, remaining, actions);

    /// <summary>At every second from a value down. Unlike <see cref="At"/>, a cut cannot jump over it.</summary>
    public static CastStep From(int remaining, params CastAction[] actions) => new(remaining, int.MinValue, actions);

    /// <summary>At every second down to a value, which is included.</summary>
    public static CastStep DownTo(int remaining, params CastAction[] actions) => new(int.MaxValue, remaining, actions);

    /// <summary>At every second from one value down to another, both included.</summary>
    public static CastStep Between(int highest, int lowest, params CastAction[] actions) =>
        new(highest, lowest, actions);

    /// <summary>Sets an animation trigger.</summary>
    public static CastAction Animate(string trigger) => caster => caster.Animation.Trigger(trigger);

    /// <summary>Sets an animation bool.</summary>
    public static CastAction Animate(string name, bool value) => caster => caster.Animation[name] = value;

    public static CastAction On(params Prop[] props) => caster => Switch(caster, props, true);

    public static CastAction Off(params Prop[] props) => caster => Switch(caster, props, false);

    public static CastAction Speed(float speed) => caster => caster.kecepatan = speed;

    /// <summary>Sets the rate of the hero's only dash; 0 ends it.</summary>
    public static CastAction Dash(float rate) => Dash(Props.TSkill, rate);

    public static CastAction Dash(Prop target, float rate) => caster => caster.DashTo(target).Firts = rate;

    /// <summary>Sends a carrier out along the lane.</summary>
    public static CastAction Throw(Prop carrier, float rate) => Mover(carrier, rate, 0);

    /// <summary>Brings a thrown carrier back within a frame, provided it is still on.</summary>
    public static CastAction SnapBack(Prop carrier) => Mover(carrier, 0, SnapRate);

    public static CastAction Heal(int amount) => caster => caster.Heal(amount);

    /// <summary>Starts another script, which counts on beside this one.</summary>
    public static CastAction Start(CastScript script) => caster => caster.CountdownOf(script).Start();

    /// <summary>Leaves an effect where its spawner stands.</summary>
    public static CastAction Spawn(Prop spawner) =>
        caster => caster[spawner].Get<RespawnEfectSkill03Xell>().RespawnSkill03();

    static CastAction Mover(Prop carrier, float onRate, float offRate) => caster =>
    {
        var mover = caster[carrier].Get<DMGFirts>();
        (mover.FirtsOn, mover.FirtsOff) = (onRate, offRate);
    };

    static void Switch(Caster caster, Prop[] props, bool on)
    {
        foreach (var prop in props)
            caster[prop].Switch(on);
    }
}

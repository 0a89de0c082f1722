using TitanLane.Game.Casting;
using static TitanLane.Game.Ai.AiProps;
using static TitanLane.Game.Casting.CastActions;

namespace TitanLane.Game.Ai;

/// <summary>The words that only AI heroes' casts use, and the casts that many of them share.</summary>
static class AiCasts
{
    /// <summary>The hit effect of most heroes' strongest skill.</summary>
    public static readonly HitEffect Drain = new(Heal: 1000);

    public static readonly CastAction Stand = caster => ((AiHero)caster).ARAH_DIAM();

    /// <summary>Sends the hero toward the other team's base, whatever order it had.</summary>
    public static readonly CastAction Advance = caster => ((AiHero)caster).Advance();

    public static readonly CastAction Retreat = caster => ((AiHero)caster).Retreat();

    /// <summary>Keeps the other casts from starting.</summary>
    public static CastAction Block(CastSlot own) => Off(ItemsBut(own));

    public static CastAction Unblock(CastSlot own) => On(ItemsBut(own));

    /// <summary>Begins the usual active phase: the hero stands and casts nothing else.</summary>
    public static CastAction Halt(CastSlot own) => Stand + Block(own);

    /// <summary>Ends the active phase.</summary>
    public static CastAction Resume(CastSlot own) => Advance + Unblock(own);

    /// <summary>
    /// The basic attack. It blocks no skill, and the hero stands until it is ready again. The team-mate's is the
    /// slower, or it would win the early ranks without the player.
    /// </summary>
    public static AiCast Attack(string trigger, Side side) => new(Length: side == Side.Enemy ? 1 : 2, Shape.Basic)
    {
        Cast = [Animate(trigger), On(Props.DMGPasif), Stand],
        End = [Advance],
    };

    /// <summary>The hero stands with the carrier on until the countdown is at <paramref name="until"/>.</summary>
    public static AiCast Strike(CastSlot slot, string trigger, int length, int until) => new(length, Shape.Close)
    {
        Cast = [Animate(trigger), On(DMG(slot)), Halt(slot)],
        Steps = [At(until, Off(DMG(slot)), Resume(slot))],
    };

    /// <summary>A strike during which the hero dashes.</summary>
    public static AiCast Lunge(CastSlot slot, string trigger, int length, int until, float rate, Prop? target = null) =>
        new(length, Shape.Charge)
        {
            Cast = [Animate(trigger), On(DMG(slot)), Dash(target ?? Props.TSkill, rate), Halt(slot)],
            Steps = [At(until, Off(DMG(slot)), Dash(target ?? Props.TSkill, 0), Resume(slot))],
        };

    /// <summary>The carrier flies out, snaps back at <paramref name="back"/> and stays on for a second more.</summary>
    /// <param name="until">Where the hero walks on.</param>
    public static AiCast Fling(CastSlot slot, string trigger, int length, int back, int until, float rate = 2) =>
        new(length, rate < 2 ? Shape.Lob : Shape.Shot)
        {
            Cast = [Animate(trigger), Throw(DMG(slot), rate), On(DMG(slot)), Halt(slot)],
            Steps = [At(back, SnapBack(DMG(slot))), At(until, Resume(slot)), At(back - 1, Off(DMG(slot)))],
        };

    extension(AiCast cast)
    {
        /// <summary>The same cast with more actions at its start, after its own.</summary>
        public AiCast And(params CastAction[] actions) => cast with { Cast = [.. cast.Cast, .. actions] };

        /// <summary>The same cast with more steps, after its own.</summary>
        public AiCast And(params CastStep[] steps) => cast with { Steps = [.. cast.Steps, .. steps] };
    }
}

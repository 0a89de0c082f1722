using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Casting;
using TitanLane.Game.Heroes;

namespace TitanLane.Harness.Matches;

/// <summary>
/// Carries out the bot's decisions on the keyboard. Where a call takes <c>furthest</c>, that is the x beyond which a
/// turret would shoot at the hero.
/// </summary>
sealed class Hands(Input input, Sight sight, Random random)
{
    /// <summary>The share of its health below which healing is not wasted.</summary>
    public const float Hurt = .6f;

    /// <summary>How far ahead a basic attack lands.</summary>
    public const float BasicReach = 6;

    static readonly CastSlot[] StrongestFirst = [CastSlot.Skill03, CastSlot.Skill02, CastSlot.Skill01, CastSlot.Pasif];

    int framesToWait;
    Key held;
    Skill? lastCast;

    /// <summary>Whether the hero is on a run that hurts whom it meets.</summary>
    public bool IsTrampling =>
        sight.Hero.kecepatan > Caster.WalkingSpeed && lastCast is { Hits: not null } && sight.Hero[lastCast.Carrier].IsOn;

    /// <summary>Counts a frame, and tells whether the reaction time since the last move has passed.</summary>
    public bool AreFree()
    {
        if (--framesToWait > 0)
            return false;
        framesToWait = random.Next(8, 22);
        return true;
    }

    public bool HasSkillFor(float? unit) =>
        unit is { } x && Choose(x - sight.X, basicOnly: false) is { Skill.Slot: not CastSlot.Pasif };

    public void Attack(float unit, float furthest) => Engage(unit, furthest, basicOnly: false);

    /// <summary>Skills are wasted on a structure.</summary>
    public void Besiege(float structure) => Engage(structure - Field.StructureSize.X / 2, structure, basicOnly: true);

    /// <summary>Steps right up to a wave's first minion, from where a blow reaches all three.</summary>
    public void Sweep(float minion, float furthest)
    {
        var way = Math.Min(minion - .3f, furthest) - sight.X;
        if (Math.Abs(way) < .9f)
        {
            Attack(sight.X + 3, furthest);
            return;
        }
        Walk(Math.Sign(way));
        framesToWait = Math.Clamp((int)(Math.Abs(way) * 5), 1, framesToWait);
    }

    /// <summary>Runs to and fro through a unit, since only entering it hits.</summary>
    public void Trample(float unit)
    {
        if (held == Key.None || !sight.IsWithin(5, unit))
            Walk(unit > sight.X ? 1 : -1);
        framesToWait = 6;
    }

    /// <summary>Runs for home, and blinks as soon as the hero faces that way.</summary>
    public void Flee()
    {
        Walk(-1);
        if (sight.Hero.Node.FacesLeft)
            Tap(Key.K);
    }

    public void GoTo(float x) => Walk(sight.IsWithin(2.5f, x) ? 0 : Math.Sign(x - sight.X));

    public void Walk(int direction)
    {
        var key = direction == 0 ? Key.None : direction > 0 ? Key.D : Key.A;
        if (key == held)
            return;
        input.Send(InputEvent.KeyUp(held));
        input.Send(InputEvent.KeyDown(held = key));
    }

    public void Tap(Key key)
    {
        input.Send(InputEvent.KeyDown(key));
        input.Send(InputEvent.KeyUp(key));
    }

    void Engage(float target, float furthest, bool basicOnly)
    {
        var ahead = target - sight.X;
        if (Choose(ahead, basicOnly) is not { } button)
        {
            var reach = Math.Min(12, sight.Hero.ButtonOf(CastSlot.Pasif)?.Skill.Range ?? 0);
            GoTo(Math.Min(Math.Abs(ahead) < reach ? sight.X : target, furthest));
        }
        else if (Math.Abs(ahead) > 1 && sight.Hero.Node.FacesLeft != ahead < 0)
        {
            Walk(Math.Sign(ahead));
            framesToWait = 3;
        }
        else
        {
            Walk(0);
            Tap(button.Dial.Button.Key);
            lastCast = button.Skill;
        }
    }

    SkillButton? Choose(float ahead, bool basicOnly)
    {
        foreach (var slot in StrongestFirst)
        {
            if (sight.Hero.ButtonOf(slot) is { IsReady: true } button
                && (slot == CastSlot.Pasif || !basicOnly) && IsWorthCasting(button.Skill, Math.Abs(ahead)))
                return button;
        }
        return null;
    }

    bool IsWorthCasting(Skill skill, float distance) => skill switch
    {
        { Kind: SkillKind.Heal } => sight.Health < Hurt,
        { DealsDamage: true } => distance <= Math.Clamp(skill.Range, 5, 20),
        _ => skill.Kind == SkillKind.Buff && distance <= 8,
    };
}

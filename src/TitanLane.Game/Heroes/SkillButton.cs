using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>The button of a skill. A gate can only grey it: it never frees a button that is cooling down.</summary>
public sealed class SkillButton(Dial dial, HeroController hero, Skill skill, ButtonOffOn? gate)
    : CastButton(dial, hero.CountdownOf(skill), () => hero.Cast(skill))
{
    /// <summary>For a second press, the window in which it can be made.</summary>
    readonly Countdown? window = hero.Kit.Skills.Where(first => ReferenceEquals(first.Then, skill))
        .Select(hero.CountdownOf).FirstOrDefault();

    public Skill Skill => skill;

    /// <summary>Whether it belongs to the hero's present form and stage, ready or not.</summary>
    public bool IsOffered => Dial.Node.IsOn && (skill.Form == Form.Both || skill.Form == hero.Form);

    public override bool IsReady =>
        base.IsReady && IsOffered && gate?.IsOpen != false && !(skill.Form == Form.Second && hero.IsSecondFormHeld);

    protected override Countdown? Labelled =>
        skill.Channelled && Countdown.Current == Countdown ? null : (window ?? Countdown).Current;
}

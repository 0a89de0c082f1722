using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>The words that only the player's heroes need, beside <see cref="CastActions"/>.</summary>
static class PlayerActions
{
    public static CastAction Become(Form form) => Player(hero => hero.Form = form);

    /// <summary>Greys all buttons of the second form, or frees them.</summary>
    public static CastAction HoldSecondForm(bool held) => Player(hero => hero.IsSecondFormHeld = held);

    /// <summary>Puts countdowns back to their full length. One that is running takes its steps again.</summary>
    public static CastAction Rewind(Form form, params CastSlot[] slots) => Player(hero =>
    {
        foreach (var slot in slots)
            hero.CountdownOf(hero.Kit[slot, form]).Rewind();
    });

    public static CastAction Face(Prop target) => caster => caster.Node.FacesLeft = caster[target].X < caster.Node.X;

    public static Reaction Touching(string name, params CastAction[] actions) => new(name.Equals, actions);

    public static Reaction TouchingEnemyHero(params CastAction[] actions) =>
        new(name => ContactNames.IsHero(name, Side.Enemy), actions);

    public static CastAction Player(Action<HeroController> action) => caster => action((HeroController)caster);
}

namespace TitanLane.Game.Casting;

/// <summary>Whose touch counts as a hit: any hero of the other team, only the player's, or a Red minion.</summary>
public enum Prey { Heroes, Player, RedMinions }

/// <summary>
/// What the caster gains for every unit that a carrier touches: health, and seconds off the cast's countdown.
/// </summary>
public sealed record HitEffect(int Heal = 0, int Cut = 0, Prey Prey = Prey.Heroes);

/// <summary>Sits on a carrier and gives its caster the hit effect. The damage is the victim's business.</summary>
public sealed class DMGs(Caster caster, CastSlot slot, HitEffect effect) : Component
{
    static readonly string[] RedMinionTags =
        [.. Enum.GetValues<MinionKind>().Select(kind => ContactNames.Minion(Team.Red, kind))];

    protected override void Contact(Node other)
    {
        if (!IsPrey(other))
            return;
        if (effect.Heal > 0)
            caster.Heal(effect.Heal);
        if (effect.Cut > 0)
            caster.CountdownOf(slot).waktuCDUpdate -= effect.Cut;
    }

    bool IsPrey(Node other) => effect.Prey switch
    {
        Prey.Player => ContactNames.IsHero(other.Name, Side.Player),
        Prey.RedMinions => RedMinionTags.Contains(other.Tag),
        _ => ContactNames.IsHero(other.Name, caster.Side.Team.Opponent),
    };
}

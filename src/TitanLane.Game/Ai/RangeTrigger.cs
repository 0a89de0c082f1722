namespace TitanLane.Game.Ai;

/// <summary>
/// Sits on the range of one cast and orders it when a foe enters, or is inside as the range comes on. Skills are for
/// heroes only; the basic attack is also for structures and minions.
/// </summary>
public sealed class RangeTrigger(AiHero hero, CastSlot slot) : Component
{
    readonly Team foe = hero.Side.Team.Opponent;
    readonly HashSet<string> laneNames = slot == CastSlot.Pasif ? LaneNames(hero.Side.Team.Opponent) : [];

    /// <summary>The ranges of the generic enemy do not see the team-mate.</summary>
    public bool IgnoresTim { get; init; }

    // A shape whose tag and name both match draws two attacks, whose countdown then runs twice as fast.
    protected override void Contact(Node other)
    {
        if (slot == CastSlot.Pasif && other.Tag == ContactNames.Minion(foe))
            hero.Cast(slot);
        if (laneNames.Contains(other.Name) || hero.Opposes(other, IgnoresTim))
            hero.Cast(slot);
    }

    static HashSet<string> LaneNames(Team team) =>
    [
        .. Enumerable.Range(1, ContactNames.BaseNumber).Select(number => ContactNames.Structure(team, number)),
        ContactNames.MinionName(team, MinionKind.Small02),
        ContactNames.MinionName(team, MinionKind.Big),
    ];
}

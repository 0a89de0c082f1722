namespace TitanLane.Game.Ai;

/// <summary>The rear sensor: turns the hero round for a foe that has got behind it, and again at its own end.</summary>
public sealed class TagBelakangKanan(AiHero hero) : Component
{
    readonly string limit = hero.Side == Side.Enemy ? ContactNames.EnemyLimit : ContactNames.TimLimit;
    readonly bool followsMinions = hero is { Side: Side.Tim, HeroId: HeroId.Vestrel };

    /// <summary>The sensor of the generic enemy does not see the team-mate.</summary>
    public bool IgnoresTim { get; init; }

    protected override void Contact(Node other)
    {
        if (hero.Opposes(other, IgnoresTim))
            hero.Retreat();
        else if (other.Name == limit || (followsMinions && other.Name == ContactNames.MinionBehindTim))
            hero.Advance();
    }
}

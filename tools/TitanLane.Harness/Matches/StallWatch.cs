using TitanLane.Game.Ai;
using TitanLane.Game.Battle.Lane;

namespace TitanLane.Harness.Matches;

/// <summary>Measures the longest time that a living AI hero goes without moving 5 units or casting.</summary>
sealed class StallWatch
{
    readonly Node hero;
    float anchor;
    double since;

    public StallWatch(AiHero hero)
    {
        this.hero = hero.Node;
        hero.Casting += _ => Reset();
        Reset();
    }

    public double Longest { get; private set; }

    public void Step()
    {
        if (!hero.IsActive || !Field.IsOnLane(hero) || Math.Abs(hero.X - anchor) >= 5)
            Reset();
        Longest = Math.Max(Longest, hero.Stage.Clock.Now - since);
    }

    void Reset() => (anchor, since) = (hero.X, hero.Stage.Clock.Now);
}

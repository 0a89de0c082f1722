using TitanLane.Game.Ai;
using TitanLane.Game.Casting;

namespace TitanLane.Game.Health;

/// <summary>Arms a healing cast, such as Lomvard's, while its hero is hurt and the cast is not running.</summary>
sealed class HealthGate(Node range, Countdown channel, int below)
{
    public static HealthGate? Of(AiHero hero)
    {
        foreach (var (slot, cast) in hero.Kit.Casts)
        {
            if (cast.BelowHealth is { } below)
                return new(hero[AiProps.Batas(slot)], hero.CountdownOf(slot), below);
        }
        return null;
    }

    public void Follow(float health) => range.Switch(health < below && !channel.IsRunning);
}

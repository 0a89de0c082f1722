using TitanLane.Game.Casting;
using static TitanLane.Game.Casting.CastActions;

namespace TitanLane.Game.Health.Player;

/// <summary>
/// The generic hero's health, which stands in no scene. It credits nobody, its regeneration grows to 1000 a second and
/// lasts the whole countdown, and a death switches the hero off for good.
/// </summary>
public sealed class HeroHealth(Caster hero, HealthWiring wiring) : PlayerVitals(hero, wiring, "Hero", Regeneration)
{
    static readonly CastScript Regeneration = new(WaktuCDRegen)
    {
        Steps = [.. Enumerable.Range(56, 5).Select(threshold => From(threshold, Heal(200)))],
    };

    static readonly Dictionary<string, int> QuenzorCarriers = new()
    {
        ["DMG Pasif Quenzor Enemy"] = 100,
        ["DMG Skill 01 Quenzor Enemy"] = 300,
        ["DMG Skill 02 Quenzor(Clone)"] = 300,
        ["DMG Skill 03 Quenzor Enemy"] = 600,
    };

    readonly Node Hero = hero.Node;

    protected override void EndDeathCountdown()
    {
        base.EndDeathCountdown();
        Hero.SwitchOff();
    }

    protected override void Contact(Node other)
    {
        base.Contact(other);
        HealthHero -= QuenzorCarriers.GetValueOrDefault(other.Name);
    }
}

using TitanLane.Game.Battle.Lane;
using TitanLane.Game.Health;

namespace TitanLane.Game.Scenes.Battle;

/// <summary>Shows what befalls a hero: hits, healing, hiding and death. It only watches, and changes no rule.</summary>
sealed class HeroShow : Component
{
    const double FallSeconds = 1.4;
    const float LeastHealShown = 200;

    static readonly Colour Ghost = Colour.Hex(0xB8D8FF).Faded(.45);

    readonly HeroBody body;
    readonly Node overhead;
    readonly Effects effects;
    readonly Template fallen;
    HeroVitals? vitals;
    float health;
    Vector2? standing;

    public HeroShow(HeroBody body, Node overhead, Effects effects)
    {
        (this.body, this.overhead, this.effects) = (body, overhead, effects);
        fallen = body.Root.Stage.Template("Fallen hero", BuildFallen);
    }

    protected override void Created() => vitals = body.Health.Find<HeroVitals>();

    protected override void LateFrame()
    {
        overhead.FacesLeft = Node.FacesLeft; // Two turns cancel out, so the crest keeps its side of the bar.
        body.Figure.Tint = body.Health.IsOn ? Colour.White : Ghost;
        if (standing is { } place)
            ShowChange(place);
        standing = body.IsDead ? null : Node.Position;
        health = vitals?.HealthHero ?? 0;
    }

    void ShowChange(Vector2 place)
    {
        if (body.IsDead)
        {
            fallen.Copy(place);
            effects.Death.Copy(place);
        }
        else if (vitals?.HealthHero < health)
        {
            body.Figure.Flash();
            effects.Hit.Copy(Node.Position + Vector2.UnitY);
        }
        else if (vitals?.HealthHero >= health + LeastHealShown)
        {
            effects.Heal.Copy(Node.Position);
        }
    }

    // The hero itself leaves for its dead row in the frame of its death, so a double falls in its place.
    void BuildFallen(Node node)
    {
        node.FacesLeft = body.Root.FacesLeft;
        node.Add(new Lifetime(FallSeconds));
        var animation = new AnimationParameters();
        animation["OzzelinDead"] = true;
        var living = body.Figure;
        node.Add(new Figure(living.Key) { Animation = animation, Offset = living.Offset, Depth = living.Depth });
    }
}

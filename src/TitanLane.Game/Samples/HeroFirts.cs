using TitanLane.Game.Casting;

namespace TitanLane.Game.Samples;

/// <summary>Slides its object along the lane toward one target.</summary>
public class HeroFirts(Node TFirtsS00) : Component
{
    /// <summary>The rate; 0 stands still.</summary>
    public float FirtsSkill00 { get; set; }

    protected override void Frame() => Node.SlideTo(TFirtsS00.X, FirtsSkill00);
}

/// <summary>Is pulled toward its target for as long as Corvane's flock is the last thing that touched it.</summary>
public sealed class FirtsS03Corvane(Node TFirtsS00) : HeroFirts(TFirtsS00)
{
    static readonly string Flock = ContactNames.Carrier(HeroId.Corvane, CastSlot.Skill03, Side.Player);

    protected override void Contact(Node other) => FirtsSkill00 = other.Name == Flock ? 1 : 0;
}

/// <summary>Holds two rates: a Red hero's touch stops the first, a Blue hero's the second.</summary>
public sealed class firts_0 : Component
{
    public float FirtsSkill01 { get; set; }
    public float FirtsSkill02 { get; set; }

    protected override void Contact(Node other)
    {
        if (ContactNames.IsHero(other.Name, Team.Red))
            FirtsSkill01 = 0;
        else if (ContactNames.IsHero(other.Name, Team.Blue))
            FirtsSkill02 = 0;
    }
}

/// <summary>A teleporter to one point.</summary>
public sealed class XellEnemyTeleSkill03BuatXell(Node TeleSkill03BuatHeroXell) : Component
{
    public Node Target() => TeleSkill03BuatHeroXell;

    public void Teleport4() => Node.Position = Target().Position;
}

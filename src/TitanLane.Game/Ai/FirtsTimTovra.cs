using TitanLane.Game.Casting;

namespace TitanLane.Game.Ai;

/// <summary>
/// Sits on an enemy and lets the team-mate Tovra pull it to a target. Her skill 3 pulls for a second; her skill 2 until
/// anything else touches the enemy.
/// </summary>
public sealed class FirtsTimTovra(Node TFirtsS02, Node TFirtsS03) : Component
{
    const float Rate = 5;

    /// <summary>The seconds for which skill 3 pulls.</summary>
    const int waktuCD = 1;

    static readonly string Skill02 = ContactNames.Carrier(HeroId.Tovra, CastSlot.Skill02, Side.Tim);
    static readonly string Skill03 = ContactNames.Carrier(HeroId.Tovra, CastSlot.Skill03, Side.Tim);

    /// <summary>The rates of the two pulls; 0 is no pull.</summary>
    float FirtsSkill02, FirtsSkill03;

    /// <summary>The seconds left of skill 3's pull. A second hit can take it below 0.</summary>
    int waktuCDUpdate;

    /// <summary>Starts the count at whose end the pull of skill 3 stops.</summary>
    public void Colldown()
    {
        waktuCDUpdate = waktuCD;
        Run(CDpasif());
    }

    protected override void Frame()
    {
        Node.SlideTo(TFirtsS02.X, FirtsSkill02);
        Node.SlideTo(TFirtsS03.X, FirtsSkill03);
    }

    protected override void Contact(Node other)
    {
        if (other.Name == Skill03)
        {
            FirtsSkill03 = Rate;
            Colldown();
        }
        FirtsSkill02 = other.Name == Skill02 ? Rate : 0;
    }

    IEnumerable<Wait> CDpasif()
    {
        do
        {
            waktuCDUpdate--;
            yield return Wait.Seconds(1);
        }
        while (waktuCDUpdate > 0);
        FirtsSkill03 = 0;
    }
}

namespace TitanLane.Game.Battle.Lane;

/// <summary>One team's structures from the front. Each can be hurt only once the one before has fallen.</summary>
public sealed class FileTurretRedAndBlue(TurretHealth[] structures) : Component
{
    public IReadOnlyList<TurretHealth> Structures => structures;
    public TurretHealth Base => structures[^1];

    /// <summary>How many stand behind the last fallen lane turret, the base included.</summary>
    public int Standing
    {
        get
        {
            var fallen = structures.Length - 1;
            while (fallen > 0 && structures[fallen - 1].HealthTurret > 0)
                fallen--;
            return structures.Length - fallen;
        }
    }

    protected override void Prepare()
    {
        for (var i = 0; i < structures.Length; i++)
            structures[i].Node.Switch(i == 0);
    }

    protected override void Frame()
    {
        for (var i = 1; i < structures.Length; i++)
        {
            if (structures[i - 1].HealthTurret <= 0)
                structures[i].Node.SwitchOn();
        }
    }
}

namespace TitanLane.Game.Battle.Lane;

/// <summary>A spawn point: fires at a steady rate while it is on. Switching it off and on gains no shot.</summary>
/// <param name="Peluru">The bullet.</param>
/// <param name="fireRate">Seconds between two shots.</param>
public class T4RespawnPlr(Template Peluru, double fireRate = 2) : Component
{
    double nextFire;

    protected override void Created() => nextFire = Stage.Clock.Now;

    protected override void Frame()
    {
        if (Stage.Clock.Now <= nextFire)
            return;
        Fire(Peluru);
        nextFire = Stage.Clock.Now + fireRate;
    }

    protected virtual void Fire(Template template) => template.Copy(Node.Position);
}

using TitanLane.Game.Battle.Lane;

namespace TitanLane.Game.Samples;

/// <summary>Fires a copy of a minion's bullet every two seconds.</summary>
public sealed class Monster(Template PeluruMinion) : T4RespawnPlr(PeluruMinion);

/// <summary>Makes a copy of an enemy every <c>spawnRate</c> seconds.</summary>
public sealed class EnemyRespawn(Template enemy, double spawnRate = 2) : T4RespawnPlr(enemy, spawnRate);

/// <summary>Shows an object and then keeps making more of it.</summary>
/// <param name="likeness">The template of that object.</param>
public sealed class RespawnObjectPrivate(Node ObjectPrt, Template likeness, double spawnRate = 2)
    : T4RespawnPlr(likeness, spawnRate)
{
    protected override void Prepare() => ObjectPrt.SwitchOn();
}

/// <summary>
/// Makes more of an object that an on-screen button switches on. A copy takes over that state, so it is only on if
/// the button was pressed since the copy before.
/// </summary>
/// <param name="likeness">The template of that object.</param>
public sealed class CooldownButton(Node Button, Template likeness, Vector2 whereToSpawn, double SpawnRate = 3)
    : T4RespawnPlr(likeness, SpawnRate)
{
    protected override void Frame()
    {
        if (Stage.Input.WasPressed("PemvraSkill01"))
            Button.SwitchOn();
        base.Frame();
    }

    protected override void Fire(Template template)
    {
        template.Copy(whereToSpawn).Switch(Button.IsOn);
        Button.SwitchOff();
    }
}

/// <summary>Makes a copy on request, which takes the place of a stand-in (<c>Thumbal</c>).</summary>
public sealed class RespawnPrifebs1x(Template PribebsFile, Node Thumbal) : Component
{
    public void RespawnObject()
    {
        PribebsFile.Copy(Node.Position);
        Thumbal.SwitchOff();
    }

    protected override void Created() => Thumbal.SwitchOn();
}

/// <summary>Scatters copies along a line, at most one a frame. What slow frames leave owing is made up later.</summary>
public sealed class RespawnRandomObjectPrifebs(Template pfZombie, double spawnTimerMax = .1) : Component
{
    double spawnTimer;

    protected override void Frame()
    {
        spawnTimer -= FrameTime;
        if (spawnTimer > 0)
            return;
        spawnTimer += spawnTimerMax;
        pfZombie.Copy(new(Stage.Random.Next(-150, 500), -40));
    }
}

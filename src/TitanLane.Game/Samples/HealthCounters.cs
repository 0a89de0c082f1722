using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Samples;

/// <summary>Health in whole hits, shown on a slider.</summary>
public sealed class Darah(int health, Slider HealthBar) : Component
{
    public void TakeDamage() => health--;

    protected override void Contact(Node other)
    {
        if (other.Tag == "Enemy")
            TakeDamage();
    }

    protected override void Frame()
    {
        HealthBar.Value = health;
        if (health < 1)
            Node.Destroy();
    }
}

/// <summary>One of several turrets that share their health and fall together. Each new one refills it.</summary>
public sealed class HealthTurret(HealthTurret.Pool pool) : Component
{
    protected override void Created() => pool.healthAmount = 5;

    protected override void Contact(Node other)
    {
        if (other.Tag is "EnemyBlack" or "PeluruTurret")
            pool.healthAmount -= .1f;
    }

    protected override void Frame()
    {
        if (pool.healthAmount <= 0)
            Node.Destroy();
    }

    public sealed class Pool
    {
        public float healthAmount { get; set; }
    }
}

/// <summary>Pays one coin into the match purse when its second hit lands.</summary>
public sealed class HealthZombie(Balance TambahanCoin) : Component
{
    const int Damage = 35, PaysAt = 30;

    /// <summary>Its health.</summary>
    public int Darah { get; private set; } = 100;

    protected override void Contact(Node other)
    {
        if (other.Tag == "Finish")
            Darah -= Damage;
    }

    protected override void Frame()
    {
        if (Darah != PaysAt)
            return;
        TambahanCoin.Add(1);
        Darah--;
    }
}

/// <summary>A target that swallows what hits it, flashes white, and explodes on reaching a health of 1.</summary>
public sealed class Respawn(Figure sprite, Catalogue catalogue, int health = 5) : Component
{
    const double FlashSeconds = .1;

    readonly Material own = sprite.Material;
    readonly Material white = catalogue.Get<Material>("WhiteFlash");
    readonly Template explosion = catalogue.Get<Template>("Explosion");

    protected override void Contact(Node other)
    {
        if (other.Tag != "HeroYorvan")
            return;
        other.Destroy();
        sprite.Material = white;
        if (--health > 1)
        {
            After(FlashSeconds, ResetMaterial);
            return;
        }
        explosion.Copy(Node.Position + new Vector2(0, .3f));
        Node.Destroy();
    }

    void ResetMaterial() => sprite.Material = own;
}

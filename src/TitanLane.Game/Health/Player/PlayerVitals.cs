using TitanLane.Game.Battle.Flow;
using TitanLane.Game.Casting;

namespace TitanLane.Game.Health.Player;

/// <summary>What the player's health shows itself on, and hands a death to.</summary>
public sealed record HealthWiring
{
    public required PrifebsItemSkillTambahan Spells { get; init; }

    /// <summary>The bar over the hero.</summary>
    public required Bar ImageBarDarah { get; init; }

    /// <summary>The main bar of the screen.</summary>
    public required Bar ImageBarDarahUtama { get; init; }

    /// <summary>The voice that tells the player of the death.</summary>
    public required SoundSource Audio_Kmu_Teriliminasi { get; init; }

    public required ColldownDead ColldownDead { get; init; }
    public required Teleport HeroDeadTeleport { get; init; }
}

/// <summary>
/// The health of the player's hero. A death takes one frame and ends with full health in the dead row, from which
/// <see cref="ColldownDead"/> fetches the hero. Its two countdowns run on the hero's root, so hiding stops neither.
/// </summary>
public abstract class PlayerVitals : HeroVitals
{
    /// <summary>The regeneration's length. It heals only while 60 to 56 seconds are left.</summary>
    protected const int WaktuCDRegen = 60;

    /// <summary>The death countdown's length. Above 5 it would send the revived hero back to the dead row.</summary>
    const int WaktuCD = 1;

    readonly HealthWiring wiring;
    readonly Dictionary<string, int> turretShots;

    /// <summary>The death countdown.</summary>
    readonly Countdown CheckCooldown4;

    /// <param name="word">Stands for the hero in the names of the shots that are meant for it alone.</param>
    protected PlayerVitals(Caster hero, HealthWiring wiring, string word, CastScript regeneration)
    {
        this.wiring = wiring;
        turretShots = Enumerable.Range(1, ContactNames.BaseNumber).ToDictionary(
            number => Template.CopyName(ContactNames.RedTurretShot(number, word)),
            number => number == ContactNames.BaseNumber ? 1500 : 500);
        turretShots[Template.CopyName(ContactNames.RedTurretShot(Side.Player))] = 500;
        CheckCooldown4 = hero.CountdownOf(new CastScript(WaktuCD) { End = [_ => EndDeathCountdown()] });
        CDregen = hero.CountdownOf(regeneration);
    }

    /// <summary>The regeneration, which its button starts.</summary>
    public Countdown CDregen { get; }

    /// <summary>Comes first in the frame of a death.</summary>
    protected virtual void Dying() { }

    protected virtual void EndDeathCountdown() => LeaveLane();

    // The cap needs no further guard against tampering: it is written only here, and only with these values.
    protected override void Frame()
    {
        if (wiring.Spells.Immune)
            HealthHero = BatasDarah;
        if (wiring.Spells.Armor1)
            BatasDarah = 6000;
        if (wiring.Spells.Armor2)
            BatasDarah = 7000;
        if (HealthHero <= 0)
            Die();
        HealthHero = Math.Min(HealthHero, BatasDarah);
        wiring.ImageBarDarah.Fill = wiring.ImageBarDarahUtama.Fill = BarDarah_Health();
    }

    protected override void Contact(Node other)
    {
        HealthHero -= turretShots.GetValueOrDefault(other.Name);
        HealthHero -= Carriers.Against(Team.Blue, other.Name)?.ToHero ?? 0;
        if (other.Tag == ContactNames.Minion(Team.Red))
            HealthHero -= 50;
        else if (other.Tag == ContactNames.Base(Team.Blue))
            HealthHero += 500;
        else if (other.Tag == ContactNames.Base(Team.Red))
            HealthHero -= 500;
    }

    void Die()
    {
        Dying();
        wiring.ColldownDead.CdAktif = true;
        wiring.ColldownDead.ObjectDead.SwitchOn();
        wiring.Audio_Kmu_Teriliminasi.Play();
        CheckCooldown4.Start();
        LeaveLane();
    }

    void LeaveLane()
    {
        wiring.ColldownDead.MainCameraHero.SwitchOff();
        wiring.HeroDeadTeleport.Go();
        HealthHero = BatasDarah;
    }
}

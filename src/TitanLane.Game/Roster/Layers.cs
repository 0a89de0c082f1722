namespace TitanLane.Game.Roster;

/// <summary>What can touch what in the battle. Names decide the effect; layers only spare needless pairs.</summary>
public static class Layers
{
    const int UnitBit = 1, HeroHealthBit = 2, SensorBit = 4, AttackBit = 8, HeroShotBit = 16;

    /// <summary>Heroes' roots, minions, structures and zones.</summary>
    public static Layer Unit => new(UnitBit, ~HeroShotBit);

    /// <summary>A hero's health object and its lock objects.</summary>
    public static Layer HeroHealth => new(HeroHealthBit, ~0);

    /// <summary>Ranges, gates and rear sensors.</summary>
    public static Layer Sensor => new(SensorBit, UnitBit | HeroHealthBit);

    /// <summary>Carriers and bullets.</summary>
    public static Layer Attack => new(AttackBit, UnitBit | HeroHealthBit);

    /// <summary>A minion's shot at a hero. It bears a minion's tag, so nothing else may notice it.</summary>
    public static Layer HeroShot => new(HeroShotBit, HeroHealthBit);
}

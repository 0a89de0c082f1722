namespace TitanLane.Game.Battle.Flow;

/// <summary>The battle spells in force.</summary>
public sealed class PrifebsItemSkillTambahan
{
    /// <summary>The player's cap is 6000.</summary>
    public bool Armor1 { get; set; }

    /// <summary>The player's cap is 7000.</summary>
    public bool Armor2 { get; set; }

    /// <summary>The enemies are stunned, for 3 seconds.</summary>
    public bool Stun1 { get; set; }

    /// <summary>The enemies are stunned, for 5 seconds.</summary>
    public bool Stun2 { get; set; }

    /// <summary>Up for a moment, in which the Blue structure under attack gains health.</summary>
    public bool ArmorTurret { get; set; }

    /// <summary>The player's health is held at its cap.</summary>
    public bool Immune { get; set; }
}

namespace TitanLane.Game.Casting;

/// <summary>
/// Stands in a script for an object of the hero; the scene says which with <see cref="Caster.Bind"/>.
/// </summary>
public sealed record Prop(string Name);

/// <summary>The props that heroes of every side have.</summary>
public static class Props
{
    /// <summary>The carriers of the basic attack and of the three skills.</summary>
    public static readonly Prop DMGPasif = new(nameof(DMGPasif)),
        DMGS01 = new(nameof(DMGS01)), DMGS02 = new(nameof(DMGS02)), DMGS03 = new(nameof(DMGS03));

    /// <summary>The first and the second carrier of Vestrel's skill 3.</summary>
    public static readonly Prop DMGS03_01 = new(nameof(DMGS03_01)), DMGS03_02 = new(nameof(DMGS03_02));

    /// <summary>The health object. While it is off nothing can hit the hero.</summary>
    public static readonly Prop Health = new(nameof(Health));

    /// <summary>The dash target of a hero that has only one.</summary>
    public static readonly Prop TSkill = new(nameof(TSkill));

    /// <summary>The dash targets of a hero that has several, by skill.</summary>
    public static readonly Prop TSkill01 = new(nameof(TSkill01)),
        TSkill02 = new(nameof(TSkill02)), TSkill03 = new(nameof(TSkill03));

    /// <summary>The targets of Ozzelin's skill 3: in front of him, and behind.</summary>
    public static readonly Prop TDepanSkill03 = new(nameof(TDepanSkill03)),
        TBelakangSkill03 = new(nameof(TBelakangSkill03));

    /// <summary>Varkos's right and left spawn points, which make his spinning tops.</summary>
    public static readonly Prop T4RespawnKanan = new(nameof(T4RespawnKanan)),
        T4RespawnKiri = new(nameof(T4RespawnKiri));

    /// <summary>The night sky of Xell's skill 3.</summary>
    public static readonly Prop BgSkill03Xell = new(nameof(BgSkill03Xell));

    /// <summary>The spawner of a skill's effect.</summary>
    public static readonly Prop EfectSkill03 = new(nameof(EfectSkill03));
}

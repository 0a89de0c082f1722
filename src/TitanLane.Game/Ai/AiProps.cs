using TitanLane.Game.Casting;

namespace TitanLane.Game.Ai;

/// <summary>An AI hero's objects for each cast. A range sees foes only while it and its container are on.</summary>
public static class AiProps
{
    static readonly string[] Words = ["Pasif", "S01", "S02", "S03"];
    static readonly Prop[] Ranges = [.. Words.Select(word => new Prop("Batas" + word))];
    static readonly Prop[] Containers = [.. Words.Select(word => new Prop("Item" + word))];
    static readonly Prop[] Carriers = [Props.DMGPasif, Props.DMGS01, Props.DMGS02, Props.DMGS03];

    /// <summary>The range: off from its cast until that is ready again.</summary>
    public static Prop Batas(CastSlot slot) => Ranges[(int)slot];

    /// <summary>The container of the range: off while another skill or a stun keeps the hero busy.</summary>
    public static Prop Item(CastSlot slot) => Containers[(int)slot];

    /// <summary>The carrier, or the mere effect of a harmless cast.</summary>
    public static Prop DMG(CastSlot slot) => Carriers[(int)slot];

    public static Prop[] ItemsBut(CastSlot? slot) => [.. Containers.Where((_, index) => index != (int?)slot)];
}

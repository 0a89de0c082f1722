namespace TitanLane.Game.Roster;

/// <summary>The keys of a hero's art. <c>alt</c> asks for the second form of Saldor, Kestro or Mokaru.</summary>
public static class HeroArt
{
    public static string Figure(HeroId hero, SkinTier? tier = null, bool alt = false) =>
        Named(hero, "figure" + Form(alt) + (tier is null ? "" : $"-{tier}".ToLowerInvariant()));

    public static string Portrait(HeroId hero, SkinTier? tier = null) => Figure(hero, tier) + "#portrait";

    public static string Icon(HeroId hero, CastSlot slot, bool alt = false) =>
        Named(hero, $"icon-{Word(slot)}{Form(alt)}");

    public static string Effect(HeroId hero, CastSlot slot, bool alt = false) => Named(hero, EffectName(slot, alt));

    public static string EffectName(CastSlot slot, bool alt) => $"fx-{Word(slot)}{Form(alt)}";

    /// <summary>A picture that only this hero has, such as "fx-top".</summary>
    public static string Named(HeroId hero, string name) => $"heroes/{hero}/".ToLowerInvariant() + name;

    static string Word(CastSlot slot) => slot == CastSlot.Pasif ? "attack" : $"skill{(int)slot}";

    static string Form(bool alt) => alt ? "-alt" : "";
}

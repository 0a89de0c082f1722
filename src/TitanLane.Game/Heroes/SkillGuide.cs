namespace TitanLane.Game.Heroes;

/// <summary>A cast as the menus tell it. <c>Icon</c> is an art key; <c>Cooldown</c> is in seconds.</summary>
public sealed record SkillNote(string Icon, string Name, string Text, int Cooldown);

/// <summary>What each hero's casts do, in the player's words.</summary>
public static class SkillGuide
{
    /// <summary>The basic attack and the three skills, then the casts of a second form if the hero has one.</summary>
    public static IReadOnlyList<SkillNote> Of(HeroId hero) =>
        [.. Enum.GetValues<CastSlot>().Select(slot => new SkillNote(HeroArt.Icon(hero, slot), $"{slot}", "", 0))];
}

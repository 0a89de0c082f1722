using TitanLane.Game.Casting;

namespace TitanLane.Game.Heroes;

/// <summary>A cast as the menus tell it. <c>Icon</c> is an art key; <c>Cooldown</c> is in seconds.</summary>
public sealed record SkillNote(string Icon, string Name, string Text, int Cooldown);

/// <summary>What each hero's casts do, in the player's words. The damage given is that to a hero.</summary>
public static class SkillGuide
{
    /// <summary>The basic attack and the three skills, then the casts of a second form if the hero has one.</summary>
    public static IReadOnlyList<SkillNote> Of(HeroId hero)
    {
        var skills = HeroKits.Of(hero).Skills;
        return
        [
            .. from skill in skills
               where skill.Text is not null
               let lastPress = skills.Last(other => other.Slot == skill.Slot && other.Form == skill.Form)
               select new SkillNote(skill.IconFor(hero), skill.Name, Text(hero, skill), lastPress.Cooldown),
        ];
    }

    static string Text(HeroId hero, Skill skill)
    {
        (string Gap, int? Amount)[] amounts =
        [
            ("{damage}", Damage(hero, skill.CarrierPlan, copied: false)),
            ("{drop}", Damage(hero, skill.Drops?.Carrier, copied: true)),
            ("{heal}", skill.OnHit?.Heal),
            ("{cut}", skill.OnHit?.Cut),
        ];
        return amounts.Aggregate(skill.Text ?? "", (text, next) =>
            next.Amount is { } amount ? text.Replace(next.Gap, Numbers.Plain(amount)) : text);
    }

    static int? Damage(HeroId hero, CarrierPlan? plan, bool copied) => plan?.NameFor(hero, Side.Player) is { } name
        ? Carriers.Against(Team.Red, copied ? Template.CopyName(name) : name)?.ToHero
        : null;
}

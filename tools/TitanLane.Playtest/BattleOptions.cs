/*
 * Declares the hero, rank and skin options on a command and later opens the battle that they
 * describe. The constructor must have run on the command before it is parsed, and Open then reads
 * the values from the result.
 */
using System.CommandLine;

namespace TitanLane.Playtest;

/// <summary>The options that choose a battle.</summary>
sealed class BattleOptions
{
    public BattleOptions(Command command)
    {
        command.Add(Hero);
        command.Add(Rank);
        command.Add(Tier);
        command.Validators.Add(result =>
        {
            // Checks the pairing only if a hero and a skin were given and nothing else is wrong.
            if (!result.Errors.Any() && result.GetResult(Hero) is not null && result.GetValue(Tier) is { } tier
                && !Skin.All.Contains(new(result.GetValue(Hero), tier)))
            {
                result.AddError($"{result.GetValue(Hero)} has no {tier} skin.");
            }
        });
    }

    public Option<HeroId> Hero { get; } = new("--hero") { Required = true, HelpName = "NAME" };
    public Option<int> Rank { get; } = new("--rank") { DefaultValueFactory = _ => 1, HelpName = "N" };
    public Option<SkinTier?> Tier { get; } = new("--skin");

    public Driver Open(Driver driver, ParseResult parsed) =>
        driver.OpenBattle(parsed.GetValue(Hero), parsed.GetValue(Rank), parsed.GetValue(Tier));
}

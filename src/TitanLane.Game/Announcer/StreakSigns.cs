namespace TitanLane.Game.Announcer;

/// <summary>A tier's logo, which is on while its count holds, and its badge, which goes off after a time.</summary>
public readonly record struct TierSign(Node Logo, Node Item);

/// <summary>What one side's streak is shown and spoken with.</summary>
public sealed class StreakSigns
{
    /// <summary>The tiers that have a logo and a badge, from the lowest.</summary>
    public static IReadOnlyList<Tier> Tiers { get; } =
        [.. Enum.GetValues<Tier>().Where(tier => tier >= Tier.DoubleKill)];

    readonly TierSign[] signs;

    public StreakSigns(Func<Tier, TierSign> signOf) => signs = [.. Tiers.Select(signOf)];

    /// <summary>A tier that has no voice passes in silence.</summary>
    public required IReadOnlyDictionary<Tier, SoundSource> Voices { get; init; }

    public required Node SoutDown_Logo { get; init; }

    /// <summary>The second legendary badge, which takes turns with the first from nine kills on.</summary>
    public required Node Legendary_Item1 { get; init; }

    public TierSign this[Tier tier] => signs[tier - Tier.DoubleKill];

    /// <summary>Switches one tier's logo on and all others off.</summary>
    public void ShowLogo(Tier tier)
    {
        for (var each = Tier.DoubleKill; each <= Tier.Legendary; each++)
            this[each].Logo.Switch(each == tier);
        SoutDown_Logo.Switch(tier == Tier.SoutDown);
    }

    public void ShowBadgesUpTo(Tier last)
    {
        for (var each = Tier.DoubleKill; each <= last; each++)
            this[each].Item.SwitchOn();
    }

    /// <summary>The legendary badge whose turn it is at a count above eight.</summary>
    public Node LegendaryBadge(int count) => int.IsOddInteger(count) ? this[Tier.Legendary].Item : Legendary_Item1;
}

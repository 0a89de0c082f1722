using TitanLane.Game.Battle.Shell;

namespace TitanLane.Game.Shop.Cosmetics;

/// <summary>The equipped emote set, stored as one flag each. Sets are numbered from 1; at first there is none.</summary>
public sealed class ItemEmoteFribebs(Preferences preferences)
{
    public const int SetCount = 8, EmojisInSet = 10;

    readonly FlagChoice flags = new(preferences, SetCount, set => $"BoolData{set}{set}");

    public static IEnumerable<int> Sets => Enumerable.Range(1, SetCount);

    public bool IsEquipped(int set) => flags.IsSet(set);

    /// <summary>Equips a set whether or not it is owned: not for a button.</summary>
    public void Button_Emote(int set) => flags.Choose(set);
}

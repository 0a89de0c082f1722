namespace TitanLane.Game.Shop.Cosmetics;

/// <summary>The equipped emote set, stored as one flag each. Sets are numbered from 1; at first there is none.</summary>
public sealed class ItemEmoteFribebs(Preferences preferences)
{
    public const int SetCount = 8, EmojisInSet = 10;

    static readonly string[] Keys = [.. Enumerable.Range(1, SetCount).Select(set => $"BoolData{set}{set}")];

    public static IEnumerable<int> Sets => Enumerable.Range(1, SetCount);

    public bool IsEquipped(int set) => preferences.Flag(Keys[set - 1]);

    /// <summary>Equips a set whether or not it is owned: not for a button.</summary>
    public void Button_Emote(int set)
    {
        foreach (var each in Sets)
            preferences.Set(Keys[each - 1], each == set);
    }
}

namespace TitanLane.Game.Shop;

/// <summary>A stored key that only ever goes from clear to set: something is owned, reached or taken.</summary>
public readonly struct StoredFlag(Preferences preferences, string key)
{
    public bool IsSet => preferences.Flag(key);

    public void Set() => preferences.Set(key, true);

    /// <summary>The flags of a family numbered from 1, the first at index 0.</summary>
    public static StoredFlag[] Numbered(Preferences preferences, int count, Func<int, string> keyOf) =>
        [.. Enumerable.Range(1, count).Select(number => new StoredFlag(preferences, keyOf(number)))];
}

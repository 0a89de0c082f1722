namespace TitanLane.Engine;

/// <summary>
/// The stored keys: ints, floats and strings. A key that is missing or of another type reads 0 or empty, and writing
/// the value that a key already has costs nothing.
/// </summary>
public sealed class Preferences(IEnumerable<KeyValuePair<string, object>>? stored = null)
{
    readonly Dictionary<string, object> values = new(stored ?? [], StringComparer.Ordinal);

    /// <summary>Grows with every change.</summary>
    public long Revision { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int Int(string key) => values.GetValueOrDefault(key) is int value ? value : 0;

    public float Float(string key) => values.GetValueOrDefault(key) is float value ? value : 0;

    public string Text(string key) => values.GetValueOrDefault(key) as string ?? "";

    /// <summary>An int key read as a flag: set unless 0.</summary>
    public bool Flag(string key) => Int(key) != 0;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, bool flag) => Store(key, flag ? 1 : 0);

    /// <summary>A copy of all keys that another thread may read.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(values);

    void Store<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T current && current.Equals(value))
            return;
        values[key] = value;
        Revision++;
    }
}

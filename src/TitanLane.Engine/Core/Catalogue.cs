namespace TitanLane.Engine;

/// <summary>Templates, materials and the like that a component asks for by name. They last for the whole run.</summary>
public sealed class Catalogue
{
    readonly Dictionary<string, object> byName = [];

    public void Add(string name, object entry) => byName[name] = entry;

    public T Get<T>(string name) => byName.GetValueOrDefault(name) is T entry
        ? entry
        : throw new InvalidOperationException($"There is no {typeof(T).Name} named \"{name}\".");
}

namespace TitanLane.Engine;

/// <summary>Templates, materials and the like that a component asks for by name. They last for the whole run.</summary>
public sealed class Resources
{
    readonly Dictionary<string, object> byName = [];

    public void Add(string name, object resource) => byName[name] = resource;

    public T Load<T>(string name) => byName.GetValueOrDefault(name) is T resource
        ? resource
        : throw new InvalidOperationException($"There is no {typeof(T).Name} named \"{name}\".");
}

/*
 * Keeps the values in an array indexed by the hero's enum number, so HeroId must count from 0
 * without gaps.
 */
namespace TitanLane.Game.Roster;

/// <summary>One value for each hero.</summary>
public sealed class PerHero<T>
{
    readonly T[] values;

    public PerHero() => values = new T[HeroRoster.All.Count];

    public PerHero(Func<HeroId, T> valueOf) => values = [.. HeroRoster.All.Select(valueOf)];

    public ref T this[HeroId hero] => ref values[(int)hero];

    public void Clear() => Array.Clear(values);
}

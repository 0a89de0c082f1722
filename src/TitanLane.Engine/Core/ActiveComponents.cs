/*
 * Steps through one live list of components, testing activity only on reaching each entry, so a
 * component switched off mid-walk is skipped.
 */
namespace TitanLane.Engine;

/// <summary>Walks the components of one type on active objects, in creation order, without allocating.</summary>
public struct ActiveComponents<T> where T : Component
{
    readonly List<Component> all;
    int index = -1;

    internal ActiveComponents(List<Component> all) => this.all = all;

    public readonly T Current => (T)all[index];

    /// <summary>
    /// Hands out a copy, so a loop leaves this value's own index where it was.
    /// </summary>
    public readonly ActiveComponents<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < all.Count)
        {
            if (all[index].Node.IsActive)
                return true;
        }
        return false;
    }

    public readonly List<T> ToList()
    {
        List<T> list = [];
        foreach (var component in this)
            list.Add(component);
        return list;
    }
}

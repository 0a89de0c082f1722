/*
 * Sorts components into one list per type and one per overridden step, so that a frame visits only
 * those that take the step. Describe picks the lists for a type once, and Add and Remove reuse
 * them through KindOf. Removal only marks lists stale until Compact, which keeps indexes valid for
 * a walk in progress. New components queue in awaitingCreation, where the early steps run ahead of
 * the creation steps.
 */
using System.Reflection;

namespace TitanLane.Engine;

/// <summary>The living components in creation order, listed by type and by the steps that they take.</summary>
sealed class ComponentIndex
{
    readonly List<Component> physicsSteps = [];
    readonly List<Component> frameSteps = [];
    readonly List<Component> lateSteps = [];
    readonly List<Component> awaitingCreation = [];
    readonly Dictionary<Type, List<Component>> byType = [];
    readonly Dictionary<Type, Kind> kinds = [];
    readonly HashSet<List<Component>> stale = [];
    int prepared;

    /// <summary>
    /// An empty list is stored too, so that a walk or kind holding it sees later additions.
    /// </summary>
    public List<Component> OfType(Type type) =>
        byType.TryGetValue(type, out var list) ? list : byType[type] = [];

    public void Add(Component component)
    {
        var kind = KindOf(component.GetType());
        component.Node.HearsContacts |= kind.HearsContacts;
        foreach (var list in kind.Lists)
            list.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var list in KindOf(component.GetType()).Lists)
            stale.Add(list);
    }

    /// <summary>Drops the removed components from the lists, which nothing may be walking.</summary>
    public void Compact()
    {
        if (stale.Count == 0)
            return;
        foreach (var list in stale)
            list.RemoveAll(static component => component.Node.IsDestroyed);
        stale.Clear();
    }

    public void AwaitCreation(Component component) => awaitingCreation.Add(component);

    // The loops below count, since a step may add to the list that is being walked.
    public void RunEarlySteps()
    {
        // The count moves on before the call and outlasts this method, so a nested or later run,
        // which Ready starts before each creation, prepares only newcomers.
        while (prepared < awaitingCreation.Count)
            awaitingCreation[prepared++].EnsurePrepared();
    }

    public void RunCreationSteps()
    {
        // An entry that is inactive by now is skipped; ActivityChanged queues it again when it is
        // next activated.
        for (var i = 0; i < awaitingCreation.Count; i++)
            awaitingCreation[i].Ready();
        awaitingCreation.Clear();
        prepared = 0;
    }

    public void RunPhysicsSteps()
    {
        for (var i = 0; i < physicsSteps.Count; i++)
        {
            if (physicsSteps[i].Ready())
                physicsSteps[i].PhysicsStep();
        }
    }

    public void RunFrameSteps()
    {
        for (var i = 0; i < frameSteps.Count; i++)
        {
            if (frameSteps[i].Ready())
                frameSteps[i].Frame();
        }
        for (var i = 0; i < lateSteps.Count; i++)
        {
            if (lateSteps[i].Ready())
                lateSteps[i].LateFrame();
        }
    }

    Kind KindOf(Type type) => kinds.TryGetValue(type, out var kind) ? kind : kinds[type] = Describe(type);

    Kind Describe(Type type)
    {
        List<List<Component>> lists = [];
        // Each ancestor's list gets the component too, so asking for a base type finds it;
        // Component itself is left out and its list stays empty.
        for (var ancestor = type; ancestor != typeof(Component); ancestor = ancestor.BaseType!)
            lists.Add(OfType(ancestor));
        if (Overrides(type, nameof(Component.PhysicsStep)))
            lists.Add(physicsSteps);
        if (Overrides(type, nameof(Component.Frame)))
            lists.Add(frameSteps);
        if (Overrides(type, nameof(Component.LateFrame)))
            lists.Add(lateSteps);
        var hears = Overrides(type, nameof(Component.Contact)) || Overrides(type, nameof(Component.Collision));
        return new([.. lists], hears);
    }

    /// <summary>
    /// An inherited override counts, since the lookup yields the most derived declaration.
    /// </summary>
    static bool Overrides(Type type, string step) =>
        type.GetMember(step, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));

    sealed record Kind(List<Component>[] Lists, bool HearsContacts);
}

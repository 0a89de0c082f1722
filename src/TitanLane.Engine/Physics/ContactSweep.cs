/*
 * Tells components when two boxes begin to overlap, and stays silent while the overlap lasts.
 * Boxes enter on activation with a fresh ticket; each step drops entries whose ticket no longer
 * holds, measures and sorts the rest, gathers the pairs absent from the previous step, and calls
 * components last. The lists and both pair sets are kept between steps.
 */
using System.Runtime.InteropServices;

namespace TitanLane.Engine;

/// <summary>Finds the boxes that have begun to overlap, by sweeping them in the order of their left edges.</summary>
sealed class ContactSweep
{
    readonly List<Entry> entries = [];
    readonly List<Delivery> deliveries = [];
    HashSet<long> pairs = [];
    HashSet<long> earlierPairs = [];
    int lastNumber;

    public int NextNumber() => ++lastNumber;

    public void Enter(Box box) => entries.Add(new() { Box = box, Ticket = box.Ticket, Layer = box.Layer });

    public void Step()
    {
        entries.RemoveAll(static entry => !entry.Box.Holds(entry.Ticket));
        // The span views the list's own array, so entries must not be added or removed while it is
        // in use. Handlers that activate boxes run only in Deliver, after its last use.
        var boxes = CollectionsMarshal.AsSpan(entries);
        Measure(boxes);
        SortByLeftEdge(boxes);
        FindNewPairs(boxes);
        Deliver();
    }

    static void Measure(Span<Entry> boxes)
    {
        foreach (ref var entry in boxes)
        {
            var centre = entry.Box.Centre;
            entry.Min = centre - entry.Box.Size / 2;
            entry.Max = centre + entry.Box.Size / 2;
            entry.Listens = entry.Box.Node.HearsContacts;
        }
    }

    // An insertion sort, since the order hardly changes from one step to the next.
    static void SortByLeftEdge(Span<Entry> boxes)
    {
        for (var i = 1; i < boxes.Length; i++)
        {
            for (var j = i; j > 0 && boxes[j].Min.X < boxes[j - 1].Min.X; j--)
                (boxes[j], boxes[j - 1]) = (boxes[j - 1], boxes[j]);
        }
    }

    void FindNewPairs(Span<Entry> boxes)
    {
        (pairs, earlierPairs) = (earlierPairs, pairs);
        pairs.Clear();
        for (var i = 0; i < boxes.Length; i++)
        {
            ref var a = ref boxes[i];
            // Left edges ascend, so the first box beyond a's right edge ends the search. If a
            // spans 0 to 2, boxes starting at 1 and 2 are tested and one at 3 stops the loop.
            for (var j = i + 1; j < boxes.Length && boxes[j].Min.X <= a.Max.X; j++)
            {
                ref var b = ref boxes[j];
                if (!a.Layer.Touches(b.Layer) || !(a.Listens || b.Listens) || a.Min.Y > b.Max.Y || b.Min.Y > a.Max.Y)
                    continue;
                var pair = PairKey(a.Ticket, b.Ticket);
                // Recorded even when already known, or the next step would report a lasting
                // overlap as new.
                pairs.Add(pair);
                if (earlierPairs.Contains(pair) || a.Box.Node == b.Box.Node)
                    continue;
                if (a.Listens)
                    deliveries.Add(new(a.Box, a.Ticket, b.Box));
                if (b.Listens)
                    deliveries.Add(new(b.Box, b.Ticket, a.Box));
            }
        }
    }

    // The odd factor keeps keys distinct and spreads them: a long hashes as its halves xored, and tickets lie close.
    static long PairKey(int a, int b) => (((long)Math.Min(a, b) << 32) | (uint)Math.Max(a, b)) * 0x1E3779B97F4A7C15;

    void Deliver()
    {
        deliveries.Sort(static (a, b) =>
            (a.Receiver.Order, a.Other.Order).CompareTo((b.Receiver.Order, b.Other.Order)));
        foreach (var (receiver, ticket, other) in deliveries)
        {
            foreach (var component in receiver.Node.Components)
            {
                // Checked again before each component, since an earlier handler may have switched
                // the receiver off, or off and on again under a new ticket.
                if (!component.Ready() || !receiver.Holds(ticket))
                    continue;
                if (receiver.Collides && other.Collides)
                    component.Collision(other.Node);
                else
                    component.Contact(other.Node);
            }
        }
        deliveries.Clear();
    }

    struct Entry
    {
        public Box Box;
        /// <summary>
        /// The box's ticket at entry; a mismatch with its current one marks the entry as stale.
        /// </summary>
        public int Ticket;
        public Layer Layer;
        public bool Listens;
        public Vector2 Min;
        public Vector2 Max;
    }

    readonly record struct Delivery(Box Receiver, int Ticket, Box Other);
}

namespace TitanLane.Engine;

/// <summary>A finger, or the mouse with its left button down. It is still listed in the frame of its end.</summary>
public sealed class Touch
{
    // How far a pointer may wander on a button in a list before it drags the list instead.
    const float DragDistance = 10;

    readonly Vector2 start;
    Widget? holder;

    internal Touch(long pointer, Vector2 point, Widget? under)
    {
        Pointer = pointer;
        Position = start = point;
        holder = under;
        holder?.PointerDown(point);
    }

    public Vector2 Position { get; private set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>Whether it came down in this frame.</summary>
    public bool IsNew { get; private set; } = true;

    public bool Ended { get; private set; }

    internal long Pointer { get; }

    internal void NextFrame()
    {
        IsNew = false;
        Movement = Vector2.Zero;
        if (holder is { Node.IsActive: false })
            LetGo(over: false);
    }

    internal void MoveTo(Vector2 point)
    {
        Movement += point - Position;
        Position = point;
        if (holder is Button or Panel && holder.EnclosingList() is { } list
            && Math.Abs(list.Along(point - start)) > DragDistance)
        {
            LetGo(over: false);
            holder = list;
            list.PointerDown(start);
        }
        holder?.PointerMove(point);
    }

    internal void End(Widget? under)
    {
        Ended = true;
        LetGo(over: under is not null && under == holder);
    }

    void LetGo(bool over)
    {
        holder?.PointerUp(over);
        holder = null;
    }
}

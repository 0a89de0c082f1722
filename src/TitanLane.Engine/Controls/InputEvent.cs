namespace TitanLane.Engine;

/// <summary>Something that the player did. Points are in layout pixels; pointer 0 is the mouse's left button.</summary>
public readonly record struct InputEvent
{
    internal enum Type { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, Text, FocusLost }

    internal Type Kind { get; private init; }
    internal long Pointer { get; private init; }
    internal Vector2 Point { get; private init; }
    internal int Notches { get; private init; }
    internal Key Key { get; private init; }
    internal string? Typed { get; private init; }

    /// <summary>The window has lost the keyboard: every key and pointer is let go, which presses nothing.</summary>
    public static InputEvent FocusLost => new() { Kind = Type.FocusLost };

    public static InputEvent PointerDown(Vector2 point, long pointer = 0) => At(Type.PointerDown, point, pointer);

    public static InputEvent PointerMove(Vector2 point, long pointer = 0) => At(Type.PointerMove, point, pointer);

    public static InputEvent PointerUp(Vector2 point, long pointer = 0) => At(Type.PointerUp, point, pointer);

    /// <param name="notches">Positive toward the end of a list.</param>
    public static InputEvent Wheel(Vector2 point, int notches) => At(Type.Wheel, point, 0) with { Notches = notches };

    /// <summary>Also for the repeats of a held key, which only a text entry heeds.</summary>
    public static InputEvent KeyDown(Key key) => new() { Kind = Type.KeyDown, Key = key };

    public static InputEvent KeyUp(Key key) => new() { Kind = Type.KeyUp, Key = key };

    public static InputEvent Text(string typed) => new() { Kind = Type.Text, Typed = typed };

    static InputEvent At(Type kind, Vector2 point, long pointer) =>
        new() { Kind = kind, Point = point, Pointer = pointer };
}

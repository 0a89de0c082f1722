namespace TitanLane.Engine;

/// <summary>Queues what the player does and, at the start of a frame, hands it to the widgets in order.</summary>
public sealed class Input
{
    readonly Stage stage;
    readonly Queue<InputEvent> queue = [];
    readonly List<Touch> touches = [];
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    readonly HashSet<string> pressedButtons = [];
    Vector2? mouse;

    internal Input(Stage stage) => this.stage = stage;

    /// <summary>The joystick's axis, from -1 to 1.</summary>
    public float Horizontal { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether a finger or the mouse button is down.</summary>
    public bool IsPointerHeld => touches.Exists(static touch => !touch.Ended);

    /// <summary>Whether a finger or the mouse button came down in this frame, on a widget or not.</summary>
    public bool WasPointerPressed => touches.Exists(static touch => touch.IsNew);

    /// <summary>The entry that is being typed into. While there is one, Escape is the only game key.</summary>
    public TextEntry? Focus
    {
        get;
        internal set
        {
            var former = field;
            field = value;
            former?.Refresh();
            value?.Refresh();
        }
    }

    internal Widget? Hovered { get; private set; }

    public void Send(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Whether a button on an object of this name was pressed in this frame.</summary>
    public bool WasPressed(string button) => pressedButtons.Contains(button);

    internal void NotePress(Button button) => pressedButtons.Add(button.Node.Name);

    internal void Dispatch()
    {
        pressed.Clear();
        pressedButtons.Clear();
        touches.RemoveAll(static touch => touch.Ended);
        touches.ForEach(static touch => touch.NextFrame());
        if (Focus is { IsReachable: false })
            Focus = null;
        while (queue.TryDequeue(out var next))
            Handle(next);
        Hovered = mouse is { } point ? WidgetAt(point) : null;
        Horizontal = 0;
        foreach (var joystick in stage.Active<Joystick>())
            Horizontal = joystick.Read();
    }

    void Handle(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEvent.Type.PointerDown:
                Focus = null;
                TouchOf(e.Pointer)?.End(null);
                touches.Add(new(e.Pointer, e.Point, WidgetAt(e.Point)));
                break;
            case InputEvent.Type.PointerMove:
                mouse = e.Pointer == 0 ? e.Point : null;
                TouchOf(e.Pointer)?.MoveTo(e.Point);
                break;
            case InputEvent.Type.PointerUp when TouchOf(e.Pointer) is { } touch:
                touch.MoveTo(e.Point);
                touch.End(WidgetAt(e.Point));
                break;
            case InputEvent.Type.Wheel:
                WidgetAt(e.Point)?.EnclosingList()?.Wheel(e.Notches);
                break;
            case InputEvent.Type.KeyDown when Focus is { } entry && e.Key != Key.Escape:
                Edit(entry, e.Key);
                break;
            case InputEvent.Type.KeyDown when e.Key != Key.None && held.Add(e.Key):
                Focus = null;
                pressed.Add(e.Key);
                ButtonOf(e.Key)?.Press();
                break;
            case InputEvent.Type.KeyUp:
                held.Remove(e.Key);
                break;
            case InputEvent.Type.Text:
                Focus?.Type(e.Typed!);
                break;
            case InputEvent.Type.FocusLost:
                mouse = null;
                held.Clear();
                touches.ForEach(static touch => touch.End(null));
                break;
        }
    }

    void Edit(TextEntry entry, Key key)
    {
        if (key == Key.Backspace)
        {
            entry.Erase();
        }
        else if (key == Key.Enter && held.Add(key)) // Its repeats must not work whatever the entry opens.
        {
            Focus = null;
            entry.Submit();
        }
    }

    Widget? WidgetAt(Vector2 point) => Widget.At(stage.Screen, point);

    Touch? TouchOf(long pointer)
    {
        foreach (var touch in touches)
        {
            if (touch.Pointer == pointer && !touch.Ended)
                return touch;
        }
        return null;
    }

    Button? ButtonOf(Key key)
    {
        Button? found = null;
        foreach (var button in stage.Active<Button>())
        {
            if (button.Key == key && button.IsReachable)
                found = button;
        }
        return found;
    }
}

using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TitanLane.Desktop.Platform;

/// <summary>
/// Passes the window's events on to a stage. It listens to every event, because polling the mouse and the keys once
/// a frame misses a click that is shorter than the frame.
/// </summary>
sealed unsafe class InputRelay(Stage stage) : IDisposable
{
    const int F11 = 68, KeypadEnter = 88;

    // SDL calls a watch on whichever thread raises the event.
    readonly ConcurrentQueue<SdlEvent> events = [];
    GCHandle self;
    Vector2 mouse;

    public event Action? FullScreenKey;

    public void Listen()
    {
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    /// <param name="pixels">Window pixels to a layout pixel.</param>
    public void Deliver(float pixels)
    {
        while (events.TryDequeue(out var next))
            Deliver(next, pixels);
    }

    public void Deliver(SdlEvent e, float pixels)
    {
        if (e is { Type: SdlEventType.KeyDown, Scancode: F11, KeyRepeat: 0 })
            FullScreenKey?.Invoke();
        if (e is { Type: >= SdlEventType.MouseMove and <= SdlEventType.MouseUp, Mouse: not SdlEvent.Synthetic })
            mouse = new Vector2(e.MouseX, e.MouseY) / pixels;
        if (Translate(e) is { } input)
            stage.Input.Send(input);
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        Sdl.DelEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint relay, SdlEvent* e)
    {
        ((InputRelay)GCHandle.FromIntPtr(relay).Target!).events.Enqueue(*e);
        return 0;
    }

    static Key KeyOf(SdlEvent e) => e.Scancode == KeypadEnter ? Key.Enter : (Key)e.Scancode;

    /// <summary>Pointer 0 is the mouse, and a finger's id may be 0 too.</summary>
    static long PointerOf(SdlEvent e) => e.Finger | long.MinValue;

    InputEvent? Translate(SdlEvent e) => e switch
    {
        { Type: SdlEventType.Window, WindowChange: SdlEvent.FocusLost } => InputEvent.FocusLost,
        { Type: SdlEventType.KeyDown } => InputEvent.KeyDown(KeyOf(e)),
        { Type: SdlEventType.KeyUp } => InputEvent.KeyUp(KeyOf(e)),
        { Type: SdlEventType.Text } => InputEvent.Text(Marshal.PtrToStringUTF8((nint)(&e.Text))!),
        { Type: >= SdlEventType.MouseMove and <= SdlEventType.Wheel, Mouse: SdlEvent.Synthetic } => null,
        { Type: SdlEventType.MouseMove } => InputEvent.PointerMove(mouse),
        { Type: SdlEventType.MouseDown, MouseButton: SdlEvent.LeftButton } => InputEvent.PointerDown(mouse),
        { Type: SdlEventType.MouseUp, MouseButton: SdlEvent.LeftButton } => InputEvent.PointerUp(mouse),
        { Type: SdlEventType.Wheel } => InputEvent.Wheel(mouse, e.WheelX - e.WheelY),
        { TouchDevice: SdlEvent.Synthetic } => null,
        { Type: SdlEventType.FingerDown } => InputEvent.PointerDown(e.FingerPoint * stage.ScreenSize, PointerOf(e)),
        { Type: SdlEventType.FingerMove } => InputEvent.PointerMove(e.FingerPoint * stage.ScreenSize, PointerOf(e)),
        { Type: SdlEventType.FingerUp } => InputEvent.PointerUp(e.FingerPoint * stage.ScreenSize, PointerOf(e)),
        _ => null,
    };
}

using System.Runtime.InteropServices;

namespace TitanLane.Desktop.Platform;

enum SdlEventType
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMove = 0x702,
}

/// <summary>SDL's event union: the type tells which of the other fields mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    public const byte LeftButton = 1, FocusLost = 13;

    /// <summary>The device of a mouse event that is made up from a touch, and the reverse.</summary>
    public const int Synthetic = -1;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public int Scancode;

    /// <summary>The first byte of a zero-terminated UTF-8 text.</summary>
    [FieldOffset(12)] public byte Text;

    [FieldOffset(12)] public int Mouse;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(16)] public int WheelX;
    [FieldOffset(20)] public int WheelY;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;

    /// <summary>As shares of the window's size.</summary>
    [FieldOffset(24)] public Vector2 FingerPoint;
}

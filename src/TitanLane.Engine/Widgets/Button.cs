namespace TitanLane.Engine;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>
/// Runs its handlers, in order, when a pointer is released over it or its key goes down. Everything under its object
/// is drawn in its <see cref="State"/>.
/// </summary>
public sealed class Button : Widget
{
    readonly List<Action> handlers = [];
    bool isHeld;

    public bool IsEnabled { get; set; } = true;

    /// <summary>Of the reachable buttons with one key, only the last created takes it.</summary>
    public Key Key { get; set; }

    public ButtonState State =>
        !IsEnabled ? ButtonState.Disabled
        : isHeld || Stage.Input.IsHeld(Key) ? ButtonState.Pressed
        : Stage.Input.Hovered == this ? ButtonState.Hovered
        : ButtonState.Normal;

    public Button OnPress(params ReadOnlySpan<Action> actions)
    {
        handlers.AddRange(actions);
        return this;
    }

    public Button WithKey(Key key)
    {
        Key = key;
        return this;
    }

    internal void Press()
    {
        if (!IsEnabled)
            return;
        Stage.Input.NotePress(this);
        foreach (var handler in handlers)
            handler();
    }

    internal override void PointerDown(Vector2 point) => isHeld = true;

    internal override void PointerUp(bool over)
    {
        isHeld = false;
        if (over)
            Press();
    }
}

namespace TitanLane.Engine;

/// <summary>
/// Gives <see cref="Input.Horizontal"/>, from a pointer that drags it or from A, D and the arrow keys. Hidden or
/// covered, it rests.
/// </summary>
public sealed class Joystick(Node knob) : Widget
{
    const float DeadZone = .15f;

    readonly Place rest = knob.Place;
    float? dragged;

    float Travel => Node.Bounds.Width * .3f;

    internal float Read()
    {
        var axis = dragged ?? Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        if (axis != 0 && !IsReachable)
            axis = 0;
        knob.Place = axis == 0 ? rest : rest.Moved(new(axis * Travel, 0));
        return axis;
    }

    internal override void PointerDown(Vector2 point) => PointerMove(point);

    internal override void PointerMove(Vector2 point)
    {
        var axis = Math.Clamp((point.X - Node.Bounds.Centre.X) / Travel, -1, 1);
        dragged = Math.Abs(axis) < DeadZone ? 0 : axis;
    }

    internal override void PointerUp(bool over) => dragged = null;

    int Held(Key letter, Key arrow) => Stage.Input.IsHeld(letter) || Stage.Input.IsHeld(arrow) ? 1 : 0;
}

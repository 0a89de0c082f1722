namespace TitanLane.Game.Samples;

/// <summary>Pulls its body toward the first touch, the faster the farther away that is.</summary>
public sealed class DragFind(Body body, Camera camera, float moveSpeed = 10) : Component
{
    protected override void Frame()
    {
        if (Stage.Input.Touches is not [var touch, ..])
            return;
        body.Velocity = touch.Ended ? Vector2.Zero : moveSpeed * (camera.WorldPointAt(touch.Position) - Node.Position);
    }
}

/// <summary>Sends its body the way of the last swipe; any swipe that is not to the right counts as left.</summary>
public sealed class SwipMove(Body body) : Component
{
    const float moveSpeed = 5;

    protected override void Frame()
    {
        if (Stage.Input.Touches is [{ Ended: false } touch, ..] && touch.Movement != Vector2.Zero)
            body.Velocity = new(touch.Movement.X > 0 ? moveSpeed : -moveSpeed, 0);
    }
}

/// <summary>Drives its body sideways, and faces the way it last went.</summary>
public sealed class Efektanimator(Body body) : Component
{
    bool facingRight = true;

    public float velX { get; set; }

    protected override void PhysicsStep() => body.VelocityX = velX;

    protected override void LateFrame()
    {
        if (velX != 0)
            facingRight = velX > 0;
        Node.FacesLeft = !facingRight;
    }
}

#pragma warning disable CS8981 // The name is all in lower case.
/// <summary>Plays the walk ("Jalan") while D is held.</summary>
public sealed class idlewalkplayer(AnimationParameters animator) : Component
{
    protected override void Frame() => animator.Trigger(Stage.Input.IsHeld(Key.D) ? "Jalan" : "Stop");
}

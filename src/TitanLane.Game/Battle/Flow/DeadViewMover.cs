namespace TitanLane.Game.Battle.Flow;

/// <summary>Pans along the lane with the joystick while the player is dead, from where the hero's camera stopped.</summary>
public sealed class DeadViewMover(Body rb, Node heroCamera) : Component
{
    /// <summary>Its speed.</summary>
    const float Kecepatan = 100;

    float dirX;
    bool isPlaced;

    protected override void PhysicsStep()
    {
        rb.VelocityX = Kecepatan * dirX;
        if (dirX != 0)
            Node.FacesLeft = dirX < 0;
    }

    protected override void LateFrame()
    {
        if (!isPlaced)
            Node.X = heroCamera.X;
        isPlaced = true;
        dirX = Stage.Input.Horizontal;
    }

    protected override void Deactivated() => (isPlaced, dirX) = (false, 0);
}

namespace TitanLane.Game.Battle.Flow;

/// <summary>Lets the dead player pan along the lane with the joystick, from where the hero fell.</summary>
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

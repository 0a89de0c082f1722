namespace TitanLane.Game.Battle.Flow;

/// <summary>Keeps its object at a target's x. It steps late, when everything has moved.</summary>
/// <param name="offsetSmoothing">The share of the distance that it covers in a second.</param>
/// <param name="offset">How far to the right of the target it stays.</param>
public class CameraFollow(float offsetSmoothing = 999, float offset = 0) : Component
{
    /// <summary>The target; without one it stays where it is.</summary>
    public Node? HeroAll { get; set; }

    protected override void LateFrame()
    {
        if (HeroAll is not null)
            Node.X = float.Lerp(Node.X, HeroAll.X + offset, Numbers.Fraction(offsetSmoothing * FrameTime));
    }
}

/// <summary>A sensor that hands the camera whichever player's hero touches it.</summary>
public class ClassicTagCameraHero(CameraFollow CameraAllFollowHero) : Component
{
    protected override void Contact(Node other)
    {
        if (other.Name == ContactNames.OzzelinCamera
            || ContactNames.HeroNamed(other.Name) is (not HeroId.Ozzelin, Side.Player))
            CameraAllFollowHero.HeroAll = other;
    }
}

/// <summary>The zoom buttons.</summary>
public sealed class CameraManager(Camera cam1)
{
    const float ZoomStep = 1, MinCamSize = 15, MaxCamSize = 23;

    public void Zoom_In_Camera() => Zoom(-ZoomStep);

    public void Zoom_Out_Camera() => Zoom(ZoomStep);

    void Zoom(float by) => cam1.Size = Math.Clamp(cam1.Size + by, MinCamSize, MaxCamSize);
}

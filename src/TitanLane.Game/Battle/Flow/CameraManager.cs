/*
 * Steps the camera's size up or down, keeping it within fixed bounds.
 */
namespace TitanLane.Game.Battle.Flow;

/// <summary>The zoom buttons.</summary>
public sealed class CameraManager(Camera cam1)
{
    const float ZoomStep = 1, MinCamSize = 15, MaxCamSize = 23;

    public void Zoom_In_Camera() => Zoom(-ZoomStep);

    public void Zoom_Out_Camera() => Zoom(ZoomStep);

    /// <summary>
    /// Clamping follows the step, so 23 + 1 stays 23.
    /// </summary>
    void Zoom(float by) => cam1.Size = Math.Clamp(cam1.Size + by, MinCamSize, MaxCamSize);
}

namespace TitanLane.Game.Casting;

/// <summary>The mover of a thrown carrier: slides it out toward one target, and back toward another.</summary>
public sealed class DMGFirts(Node TFirtsOn, Node TFirtsOff) : Component
{
    /// <summary>The rate on the way out.</summary>
    public float FirtsOn { get; set; }

    /// <summary>The rate on the way back.</summary>
    public float FirtsOff { get; set; }

    protected override void Frame()
    {
        Node.SlideTo(TFirtsOn.X, FirtsOn);
        Node.SlideTo(TFirtsOff.X, FirtsOff);
    }
}

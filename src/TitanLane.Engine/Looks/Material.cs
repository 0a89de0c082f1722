namespace TitanLane.Engine;

/// <summary>How a figure is lit. The default shows it as it is drawn.</summary>
/// <param name="Glow">0..1; at 1 it is as bright as at the height of a flash.</param>
public readonly record struct Material(float Glow);

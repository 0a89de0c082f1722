namespace TitanLane.Desktop.Art;

/// <summary>A mistake in an art file.</summary>
public sealed class ArtException(string message) : Exception(message);

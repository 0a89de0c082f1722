namespace TitanLane.Desktop;

/// <summary>The game cannot start. The message is the whole of what the player is told.</summary>
sealed class StartException(string message) : Exception(message);

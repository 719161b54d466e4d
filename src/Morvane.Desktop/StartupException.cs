namespace Morvane.Desktop;

/// <summary>The game can't start; the message is one sentence for the player.</summary>
sealed class StartupException(string message) : Exception(message);

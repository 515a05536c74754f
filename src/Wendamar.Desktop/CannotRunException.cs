namespace Wendamar.Desktop;

/// <summary>The game cannot run here. The message is the one sentence that the player is told.</summary>
sealed class CannotRunException(string message) : Exception(message);

namespace Wendamar.Harness;

/// <summary>The game faulted, hung, or did not offer what the player was told to do.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);

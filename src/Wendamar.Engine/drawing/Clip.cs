namespace Wendamar.Engine;

/// <summary>Keeps what is drawn, and pressed, on and under its node inside the node's rectangle.</summary>
public sealed class Clip : Component;

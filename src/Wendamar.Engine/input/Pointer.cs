namespace Wendamar.Engine;

/// <summary>The mouse or a finger, at a screen point.</summary>
public readonly record struct Pointer(int Id, Vector2 Position);

namespace Wendamar.Engine;

/// <summary>The properties of a node that a track can drive.</summary>
enum Channel
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Turn,
    Flip,
    Alpha,
    Highlight,
    Shown,
}

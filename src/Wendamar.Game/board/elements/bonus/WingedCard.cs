/*
 * Builds the picture of a bonus card from two wings, an overlay and a number label that starts
 * empty, and hands back the nodes that callers need to fill or move.
 */
namespace Wendamar;

/// <summary>The picture of a bonus card. Its wings beat whenever they are shown.</summary>
readonly record struct WingedCard(Node Body, Node Wings, Text Number)
{
    const float BeatSeconds = 0.26f;
    const float BeatDegrees = 25;

    public static WingedCard Build(Node parent)
    {
        var atlas = Atlas.Named("bonus");
        var body = parent.Child("winged card");
        var wings = body.Child("wings");
        var left = wings.Picture(atlas["wing-left"]).At(-31, -4);
        var right = wings.Picture(atlas["wing-right"]).At(31, -4);
        // Each turn ends a beat at the angle it began with, so the loop repeats without a jump,
        // and the opposite signs keep the wings mirrored.
        wings.Looping((state, _) => state
            .Turn(left, (0, -BeatDegrees), (BeatSeconds / 2, BeatDegrees), (BeatSeconds, -BeatDegrees))
            .Turn(right, (0, BeatDegrees), (BeatSeconds / 2, -BeatDegrees), (BeatSeconds, BeatDegrees)));
        body.Picture(atlas["overlay"]);
        return new(body, wings, body.Label("", 26, 56).At(0, -28).AsCardNumber());
    }
}

namespace Wendamar.Tools;

/// <summary>A picture to time the engine on: labelled cards that circle and turn.</summary>
static class Swarm
{
    public const int Count = 120;

    const int Columns = 10;
    const int Faces = 12;

    public static readonly TextStyle LabelStyle = new(28, Color.White) { Outline = Color.Black, OutlineWidth = 0.1f };

    public static Sprite Face(Resources resources, int card) => resources.Atlas("cards1")[$"{card % Faces + 1}"];

    public static string Label(int card) => $"+{card}";

    /// <summary>A card's place in stage pixels from the centre, y up, and its anticlockwise turn in degrees.</summary>
    public static (Vector2 Place, float Turn) Pose(int card, float seconds)
    {
        var (row, column) = Math.DivRem(card, Columns);
        var home = new Vector2(column * 50 - 225, row * 80 - 440);
        var (sin, cos) = MathF.SinCos(seconds * 2 + card);
        return (home + new Vector2(cos, sin) * 20, seconds * 40 + card * 7);
    }
}

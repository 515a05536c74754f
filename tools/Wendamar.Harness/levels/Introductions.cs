namespace Wendamar.Harness;

/// <summary>The game's levels that open with a tutorial, each with a word that its tutorial must say.</summary>
static class Introductions
{
    public static readonly IReadOnlyList<(int Level, string Word)> All =
    [
        (5, "BONUS"),
        (9, "CHAIN"),
    ];
}

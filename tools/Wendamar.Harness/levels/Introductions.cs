namespace Wendamar.Harness;

/// <summary>The game's levels that open with a tutorial, each with a word that its tutorial must say.</summary>
static class Introductions
{
    public static readonly IReadOnlyList<(int Level, string Word)> All =
    [
        (3, "streak"),
        (5, "BONUS"),
        (7, "Joker"),
        (9, "CHAIN"),
        (12, "LADYBUG"),
        (15, "SCROLLING"),
        (18, "BOMB"),
        (23, "MIRROR"),
        (27, "SCROLL"),
        (33, "FANS"),
        (38, "RABBIT"),
        (44, "MULTIBOARD"),
        (50, "RANDOMIZER"),
        (56, "KEY"),
        (62, "WIRE"),
    ];
}

namespace Wendamar.Harness;

/// <summary>Small boards in the level language.</summary>
static class Boards
{
    /// <summary>Five cards in the stack, and stars that a few moves do not reach.</summary>
    public const string Settings = "stack 5 stars 200,600,1000";

    /// <summary>Cards side by side, all face up.</summary>
    public static string Row(params string[] cards) => $"{Settings}; row {cards.Length} is {string.Join(',', cards)}";

    /// <summary>Cards each on the one before, so that only the last is face up.</summary>
    public static string Pile(params string[] cards) =>
        $"{Settings}; column {cards.Length} is {string.Join(',', cards)}";
}

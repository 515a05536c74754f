/*
 * Holds the fixed list of tips and what each shows: the banner uses the picture and the short
 * line, the full-screen cards the picture, title and words.
 */
namespace Wendamar.LocalServices;

/// <summary>What a house advertisement has to say: a word of advice on playing.</summary>
/// <param name="Short">Fits the banner's one line.</param>
sealed record Tip(string Title, string Words, string Short, string AtlasName, string SpriteName)
{
    /// <summary>
    /// HouseAds starts at a random place and steps through with a remainder, so the order here is
    /// the order shown: of five tips, count 4 gives the last and count 5 the first again. The list
    /// must not be empty, as the remainder would divide by zero.
    /// </summary>
    public static readonly IReadOnlyList<Tip> All =
    [
        new(
            "Keep the run going",
            "Every card played in a row scores more than the last, and fills the streak meter.",
            "Long runs fill the streak meter",
            "icons",
            "star"),
        new(
            "Kings meet aces",
            "The ranks go round: you can play an ace on a king, and a king on an ace.",
            "An ace plays on a king, and back",
            "loading",
            "logo-cards"),
        new(
            "Save your joker",
            "A joker plays on anything. Keep it for the moment when a long run would break.",
            "A joker can rescue a long run",
            "icons",
            "jester-hat"),
        new(
            "Dig for choices",
            "When two cards fit, play the one that uncovers more of the board.",
            "Play the card that uncovers more",
            "rabbit",
            "rabbit-eating"),
        new(
            "A gift every day",
            "Collect your daily bonus in the garden. The seventh gift is the biggest.",
            "A new gift waits for you each day",
            "chests",
            "present"),
    ];

    /// <summary>
    /// Looked up at each read, so building the list touches no atlas, and a wrong name shows up
    /// only when its tip is used.
    /// </summary>
    public Sprite Picture => Atlas.Named(AtlasName)[SpriteName];
}

namespace Wendamar;

// The first two levels leave nothing to the dealer, so that one move is possible at each moment.
sealed partial class WDGame
{
    const int ThreeOfClubs = 9;
    const int AceOfDiamonds = 2;
    const int SixOfHearts = 23;
    const int ThreeOfHearts = 11;

    /// <summary>The values of the level's first draws.</summary>
    int[] toturialGetStack() => !_isLM && ActualLevel.LevelIdx == 2 ? [ThreeOfClubs, AceOfDiamonds] : [];

    /// <summary>The level's first opened card, if it has a scripted one.</summary>
    bool toturialGetOpenedCard(out int value)
    {
        value = (_isLM, ActualLevel.LevelIdx) switch
        {
            (false, 1) => SixOfHearts,
            (false, 2) => ThreeOfHearts,
            _ => 0,
        };
        return value != 0;
    }
}

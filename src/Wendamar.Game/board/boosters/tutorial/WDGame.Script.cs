namespace Wendamar;

// The first two levels leave nothing to the dealer, so that one move is possible at each moment.
sealed partial class WDGame
{
    /// <summary>The last scripted level.</summary>
    const int IGNORE_OPEN_STACK_MAX_LVL = 2;

    const float StartTextFadeDuration = 1;

    const int ThreeOfClubs = 9;
    const int AceOfDiamonds = 2;
    const int SixOfHearts = 23;
    const int ThreeOfHearts = 11;

    public Text Toturial1Text = null!;

    static bool IsScriptedLevel => ActualLevel.LevelIdx <= IGNORE_OPEN_STACK_MAX_LVL;

    /// <summary>Level 1 states the rule of the game, and keeps it in view.</summary>
    IEnumerator toturialPlayStartText()
    {
        if (_isLM || _is_robot_play || ActualLevel.LevelIdx != 1)
            yield break;
        Toturial1Text.Value = "Tap a card one higher or one lower than\n the card at the bottom of the screen!";
        Toturial1Text.Node.Faded(0).Active = true;
        yield return Actions.ActCanvasGroupFadeIn(Toturial1Text, StartTextFadeDuration);
    }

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

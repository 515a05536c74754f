using static Wendamar.WDDataCenter;

namespace Wendamar;

// The hand of the first levels, which points at the next move whenever the player hesitates.
sealed partial class WDGame
{
    const int HAND_T_MAX_LVL = 4;

    /// <summary>Idle seconds before the hand comes back: on a scripted level, and on the levels after those.</summary>
    const float ScriptedIdleTime = 1.2f;
    const float FreeIdleTime = 10;

    static readonly Vector3 PointingDown = new(180, 0, 0);

    public PointingHand ToturialHandContainer = null!;

    bool _hasHandToturial;

    /// <summary>The idle timer may bring the hand back.</summary>
    bool _allowShowHand;
    bool _showingHelpArrow;
    float _noActionTime;
    float _timeUntilSHowHelp = ScriptedIdleTime;

    void _resetHand()
    {
        _hideHelp();
        _allowShowHand = false;
        _noActionTime = 0;
        _hasHandToturial = ActualLevel.LevelIdx <= HAND_T_MAX_LVL;
        _timeUntilSHowHelp = IsScriptedLevel ? ScriptedIdleTime : FreeIdleTime;
    }

    void toturialStartShowHand()
    {
        if (!_hasHandToturial)
            return;
        _showHelp();
        _allowShowHand = true;
    }

    void toturialUpdate()
    {
        if (!_allowShowHand || _showingHelpArrow || _forcedTutorialTarget is not null)
            return;
        _noActionTime += Time.Delta;
        if (_noActionTime >= _timeUntilSHowHelp)
            _showHelp();
    }

    void toturialRepoertUserAct()
    {
        if (!_hasHandToturial)
            return;
        _noActionTime = 0;
        _hideHelp();
    }

    void toturialEndOfGame()
    {
        _hideHelp();
        _allowShowHand = false;
    }

    /// <summary>A scripted level refuses a draw while a card fits, and points at that card instead.</summary>
    bool toturialCanOpenStack()
    {
        if (_isLM || !_hasHandToturial || _getFittingCards() is [])
            return true;
        _showHelp();
        return !IsScriptedLevel;
    }

    /// <summary>The face-up deck cards that fit the opened card, whether or not an element holds them.</summary>
    List<GameCard> _getFittingCards() => getOpenedCards(card => Ranks.Fits(card.CardIdx, OpenedCard.CardIdx));

    void _showHelp()
    {
        _showingHelpArrow = true;
        var cardHeight = Vector3.UnitY * GameSettings.CardSize.Y;
        if (_getFittingCards() is [var card, ..])
            ToturialHandContainer.Show(card.Node.LocalPosition - 0.15f * cardHeight, Vector3.Zero);
        else if (_cardsSortedOnStack.Count > 0)
            ToturialHandContainer.Show(BoardLayout.StackSlot(0) + 0.65f * cardHeight + Vector3.UnitY / 2, PointingDown);
        else
            ToturialHandContainer.Hide();
    }

    void _hideHelp()
    {
        _showingHelpArrow = false;
        ToturialHandContainer.Hide();
    }
}

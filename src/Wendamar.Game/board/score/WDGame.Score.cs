namespace Wendamar;

// Points: more for each further card of a run, and a bonus for every stack card that was not needed.
sealed partial class WDGame
{
    public const int FLYING_CARD_SCORE = 100;

    const int PointsPerCardInRow = 10;
    const float ScoreBarDuration = 1;

    public StarsProgress StarsProgress = null!;

    /// <summary>With the score off the star bar is hidden and every level counts three stars.</summary>
    public static bool IS_SCORE_ACTIVE
    {
        get => World.Current.Singles.GetOrCreate<ScoreSwitch>().IsOn;
        set => World.Current.Singles.GetOrCreate<ScoreSwitch>().IsOn = value;
    }

    void scoreInit() => StarsProgress.Art.Init();

    void scoreStartLevel()
    {
        StarsProgress.Node.Active = IS_SCORE_ACTIVE;
        ActualLevel.Score = 0;
        StarsProgress.ResetNewLevel();
        StarsProgress.Slider.Value = ActualLevel.Score;
    }

    void scoreDeckOpned(UndoDeckToOpen undo)
    {
        undo.ScoreAdded = PointsPerCardInRow * (dropInRow + 1);
        _addScore(undo.ScoreAdded);
    }

    void undoScore(UndoDeckToOpen undo) => _addScore(-undo.ScoreAdded);

    void scoreLvlWon() => ActualLevel.Score += _cardsSortedOnStack.Count * FLYING_CARD_SCORE;

    void _addScore(int points)
    {
        ActualLevel.Score += points;
        StarsProgress.UpdateProgress(ActualLevel.Score, ScoreBarDuration);
    }

    sealed class ScoreSwitch
    {
        public bool IsOn = true;
    }
}

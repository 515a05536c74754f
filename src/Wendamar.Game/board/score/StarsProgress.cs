namespace Wendamar;

/// <summary>The bar that shows the score against the level's three stars.</summary>
sealed partial class StarsProgress : Component
{
    /// <summary>The bar runs on past the third star.</summary>
    const float LengthInThirdStars = 1.2f;

    public Slider Slider = null!;
    public StarsProgressSingleStar[] Stars = [];
    public StarsProgressArt Art = null!;

    /// <summary>Where the cards of the level-cleared show land.</summary>
    public Node MTCardRef = null!;

    SingleCorutineRunner _progressRunner = null!;
    Image _fill = null!;
    int[] _thresholds = [];

    /// <summary>The latest update takes the bar up past the first star.</summary>
    public bool CurrentProgressReachedStar1 { get; private set; }

    public bool CurrentProgressReachedStar2 { get; private set; }

    public bool CurrentProgressReachedStar3 { get; private set; }

    public bool ReachedAnyStar =>
        CurrentProgressReachedStar1 || CurrentProgressReachedStar2 || CurrentProgressReachedStar3;

    public void ResetNewLevel()
    {
        var level = WDDataCenter.Instance.ActualLevelData.Level;
        _progressRunner.Stop();
        _thresholds = [level.Star1, level.Star2, level.Star3];
        Slider.MaxValue = Math.Max(1, level.Star3 * LengthInThirdStars);
        foreach (var (star, threshold) in Stars.Zip(_thresholds))
        {
            float x = (threshold / Slider.MaxValue - 0.5f) * Node.Size.X;
            star.Node.LocalPosition = star.Node.LocalPosition with { X = x };
            star.Init();
        }
        CurrentProgressReachedStar1 = CurrentProgressReachedStar2 = CurrentProgressReachedStar3 = false;
    }

    /// <summary>Moves the bar to the score from wherever it stands.</summary>
    public Routine? UpdateProgress(int score, float duration)
    {
        if (!WDGame.IS_SCORE_ACTIVE)
            return null;
        CurrentProgressReachedStar1 = Passes(_thresholds[0]);
        CurrentProgressReachedStar2 = Passes(_thresholds[1]);
        CurrentProgressReachedStar3 = Passes(_thresholds[2]);
        return _progressRunner.Run(ComponentsAnimator.ActSilder(Slider, score, duration, UpToTheScore));

        bool Passes(int threshold) => Slider.Value < threshold && score >= threshold;
    }

    /// <summary>
    /// An even pace that stops at the score, so that a star the bar comes to rest on never goes dark or lights for a
    /// frame on the way.
    /// </summary>
    static float UpToTheScore(float progress) => Actions.Linear(Math.Min(progress, 1));

    protected override void Awake() => _progressRunner = new(this);

    protected override void Update()
    {
        _fill.FillAmount = Slider.Fraction;
        for (int i = 0; i < _thresholds.Length; i++)
            Stars[i].SetActive(Slider.Value >= _thresholds[i]);
    }
}

using static Wendamar.WDLevelConfig;

namespace Wendamar;

/// <summary>The streak meter: a bulb for each card of the stage, the stage's bonus, and the bonus after it.</summary>
sealed partial class StreakBonus : Component
{
    /// <summary>The bar's own unit of length, in stage pixels.</summary>
    const float Unit = 50;

    const float BulbStep = 1.1f * StreakBonusBulb.Width;

    /// <summary>The width of a bar with one bulb.</summary>
    const float ShortestBar = 1.7f * Unit;

    const float ResizeSecondsPerUnit = 0.5f;
    const float ShortestResize = 0.1f;
    const float BulbFadeDuration = 0.1f;

    public StreakBonusBulb[] Bulbs = [];

    /// <summary>Holds all that is drawn, and shrinks when a long stage would reach the star bar.</summary>
    public Node MainBG = null!;

    /// <summary>The bar behind the bulbs.</summary>
    public Image BGSprite = null!;

    /// <summary>The plate of the next bonus, which lies under the bar and sticks out to its right.</summary>
    public Image NextBg = null!;

    public Image Card = null!;
    public Node CoinsBonus = null!;
    public Image NextCard = null!;
    public Node NextCoinsBonus = null!;

    Node BGRT => BGSprite.Node;

    static Sprite StreakBonusCard => WDDataCenter.Instance.ActualCardsResourcesData.CradsBG;

    static Sprite StreakBonusJoker => WDDataCenter.Instance.ActualCardsResourcesData.JokerFace;

    /// <summary>Lays the meter out for a stage at once, with no bulb lit.</summary>
    public void UpdateStage(StreakStage currentStreakStage, EStreakBonus nextStreakBonus) =>
        ApplyWidth(ShowStage(currentStreakStage, nextStreakBonus));

    /// <summary>The same, but the bar slides to its new width and the bulbs then fade in.</summary>
    public IEnumerator UpdateBarIfNeeded(StreakStage currentStreakStage, EStreakBonus nextStageBonus)
    {
        float width = ShowStage(currentStreakStage, nextStageBonus);
        float duration = MathF.Abs(width - BGRT.Size.X) / Unit * ResizeSecondsPerUnit;
        if (duration < ShortestResize)
        {
            ApplyWidth(width);
            yield break;
        }

        var shown = Bulbs[..currentStreakStage.CradsInRow];
        Array.ForEach(shown, bulb => bulb.Off.Alpha = 0);
        yield return ComponentsAnimator.Drive(() => Actions.ActNumber(BGRT.Size.X, width, duration), ApplyWidth);
        yield return Actions.Parallel(shown.Select(bulb => Actions.ActCanvasGroupFade(bulb.Off, 1, BulbFadeDuration)));
    }

    /// <summary>Lights the first n bulbs.</summary>
    public void UpdateStreak(int n)
    {
        foreach (var (i, bulb) in Bulbs.Index())
            (bulb.On.Active, bulb.Off.Active) = (i < n, i >= n);
    }

    /// <summary>The world position of a bulb, counted from 1.</summary>
    public Vector3 GetStagePosition(int v) => Bulbs[v - 1].Node.Position;

    /// <summary>Brings back the bulbs that an interrupted change of stage left transparent.</summary>
    public void RestetInnerState() => Array.ForEach(Bulbs, bulb => bulb.Off.Alpha = 1);

    static void ShowBonus(EStreakBonus bonus, Image card, Node coins)
    {
        coins.Active = bonus == EStreakBonus.COINS;
        card.Node.Active = !coins.Active;
        card.Sprite = bonus == EStreakBonus.JOKER ? StreakBonusJoker : StreakBonusCard;
    }

    /// <returns>The width that the bar needs.</returns>
    float ShowStage(StreakStage stage, EStreakBonus nextBonus)
    {
        _updateStageIcon(stage.Bonus, nextBonus);
        UpdateStreak(0);
        return _updateStageBtnAndGetBGWidth(stage.CradsInRow);
    }

    void _updateStageIcon(EStreakBonus currentStreakBonus, EStreakBonus nextStreakBonus)
    {
        ShowBonus(currentStreakBonus, Card, CoinsBonus);
        ShowBonus(nextStreakBonus, NextCard, NextCoinsBonus);
    }

    float _updateStageBtnAndGetBGWidth(int bulbs)
    {
        foreach (var (i, bulb) in Bulbs.Index())
            bulb.Node.Active = i < bulbs;
        return ShortestBar + (bulbs - 1) * BulbStep;
    }

    void ApplyWidth(float width)
    {
        BGRT.Sized(width, BarHeight);
        NextBg.Node.Sized(width, NextBarHeight);
        MainBG.Sized(width, BarHeight).Scaled(Math.Min(1, Room / (width + NextBonusWidth)));
    }
}

namespace Wendamar;

// Keeps the meter in step with the streak: the sparks that light its bulbs, and its change from stage to stage.
sealed partial class WDGame
{
    public StreakBonus StreakBonus = null!;

    readonly List<SingelFlyingAnimation> _flyingAnimations = [];
    ComponentCache<StreakAnimationArt> _streakAnimationCache = null!;

    /// <summary>The latest refresh of the bar.</summary>
    Routine? _streakBonusMBAnimCor;

    void streakInit()
    {
        _streakFlyingCoins = PBCommon.Instance.StreakFlyingCoins(StreakBonus.Node).Hidden();
        _streakAnimationCache = new(PBCommon.Instance.StreakFlyingItem, TBoard.Child("StreakflyingContainer"));
        CachesReleasOnExit.Add(_streakAnimationCache);
    }

    void streakOnExit()
    {
        _flyingAnimations.Clear();
        _streakFlyingCoins.Active = false;
        StreakBonus.RestetInnerState();
    }

    void _updateStreakBarToCurrent()
    {
        _streakBonusMBAnimCor?.Stop();
        StreakBonus.RestetInnerState();
        _streakBonusMBAnimCor = StartRoutine(_updateStreakBarToCurrentAnim());
    }

    IEnumerator _updateStreakBarToCurrentAnim()
    {
        int stage = _getStage(streakNumber).Stage;
        yield return StreakBonus.UpdateBarIfNeeded(_stagesData[stage], _bonusAfter(stage));
        StreakBonus.UpdateStreak(_getStage(streakNumber).Position);
    }

    /// <summary>A spark that lands during a refresh leaves the bulbs to the refresh.</summary>
    bool _updateStageAfterFinish() => _streakBonusMBAnimCor is not { HasEnded: false };

    SingelFlyingAnimation _animateStreakFlying(Vector3 from, int to_stage)
    {
        var art = _streakAnimationCache.Provide();
        var flight = new SingelFlyingAnimation(art, StreakBonus, from, to_stage, _updateStageAfterFinish);
        _flyingAnimations.Add(flight);
        StartRoutine(FlyAndForget());
        return flight;

        IEnumerator FlyAndForget()
        {
            yield return flight.PlayAndRelease();
            _flyingAnimations.Remove(flight);
        }
    }

    /// <summary>The sparks fly on, but light nothing.</summary>
    void StopAllFlyingStreaks() => _flyingAnimations.ForEach(flight => flight.IgnoreAllAnimationAfterFlying = true);
}

namespace Wendamar;

// The top bar's count of this level's weekly items, and their flight to it.
sealed partial class WDGame
{
    public Node WeeklyProgress = null!;
    public Image WeeklyProgressImg = null!;
    public Text WeeklyProgressTxt = null!;

    void BuildWeeklyCounter(Node bars) => WeeklyProgress = bars.Spawn<WeeklyWalletArt>((art, node) =>
    {
        (_, WeeklyProgressImg, WeeklyProgressTxt) = node.At(0, TopBarY).Pill(null, width: 104);
        art.particles = [WeeklyProgressImg.Node.Particles(Effects.Sparkles)];
        node.Animated().State(WeeklyWalletArt.ReceiveAnimation)
            .Punch(WeeklyProgressImg).Punch(WeeklyProgressTxt, 1.4f).Event(0, art.playParticles);
    }).Node;

    void collectWeeklyWithAnim(GameCard gc)
    {
        if (gc.CloneWeeklyItem(TCardsDeck) is not { } clone)
            return;
        gc.WeeklyItemResetState();
        waitForCoroutineAndDestroy(StartRoutine(_animateWeekly(clone)), clone.Node);
    }

    IEnumerator _animateWeekly(WeeklyCardItemClone flying_item)
    {
        _playSound(PBCommon.Instance.WeeklyItemCardCollect);
        yield return flying_item.animateWeeklyFlying(WeeklyProgressImg, WeeklyProgress);
        _weeklyChallengeUpdateProgress();
        _playSound(PBCommon.Instance.WeeklyItemCardCollected);
        flying_item.Node.Active = false;
    }

    /// <summary>Counts items, not what they are worth in double time.</summary>
    void _weeklyChallengeUpdateProgress() =>
        WeeklyProgressTxt.Value = $"{Weekly.levelItemsCollected / (Weekly.IsDoubleItems() ? 2 : 1)}";
}

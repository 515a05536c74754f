namespace Wendamar;

/// <summary>The three crowns along a bar that fills up to the one the player holds.</summary>
sealed partial class CrownRushPanel : Component
{
    const float ANIMATION_DURATION = 0.5f;

    /// <summary>Lets a popup come in before its panel shows a rise.</summary>
    const float PopupDelay = 0.5f;

    public readonly List<Node> UnSelected = [];
    public readonly List<Node> Selected = [];
    public Image ProgressFill = null!;

    static CrownRushManager Rush => CrownRushManager.Instance;

    /// <summary>What an entering popup does with its panel: it has one only while the rush is on.</summary>
    public void ShowIfActive()
    {
        Node.Active = Rush.IsActive();
        if (Node.Active)
            UpdateContent(PopupDelay);
    }

    /// <summary>Shows the rank; a rise that no panel has shown yet is animated after the delay.</summary>
    public void UpdateContent(float delay)
    {
        if (!Rush.ShowAnimationPopup.Value)
        {
            UpdateProgress();
            return;
        }
        StartRoutine(AnimateProgress(delay));
        Rush.ShowAnimationPopup.SetValue(false);
    }

    public void UpdateProgress() => ShowRank(Rush.GetRank());

    static float FillOf(int rank) => rank / (float)CrownRushManager.RankMax;

    IEnumerator AnimateProgress(float delay)
    {
        int rank = Rush.GetRank();
        try
        {
            ShowRank(rank - 1);
            yield return Wait.Seconds(delay);
            GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.CrownProgress);
            var fill = Actions.ActNumber(FillOf(rank - 1), FillOf(rank), ANIMATION_DURATION, Actions.easeOutCubic);
            while (fill.MoveNext())
            {
                ProgressFill.FillAmount = fill.Current;
                yield return null;
            }
        }
        finally
        {
            // Also when the popup steps aside in mid-rise: it must not come back with the old crown.
            ShowRank(rank);
        }
    }

    void ShowRank(int rank)
    {
        ProgressFill.FillAmount = FillOf(rank);
        foreach (var (index, (lit, unlit)) in Selected.Zip(UnSelected).Index())
        {
            lit.Active = rank == index + 1;
            unlit.Active = !lit.Active;
        }
    }
}

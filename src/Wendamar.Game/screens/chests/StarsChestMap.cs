/*
 * Keeps the stars chest's ring and its count text in step, and gives Gain a prelude that flies the
 * new stars in. Call UpdateMaxStars first, since both the share and the text depend on _max.
 */
namespace Wendamar;

/// <summary>The map's chest that a won level's stars fly into.</summary>
sealed partial class StarsChestMap : ChestMap
{
    const string AddStarsTrigger = "StartAddStars";

    Text m_counterText = null!;
    int _gainedStars;

    protected override string CollectAnimation => "StarChestIconCollectBtn";

    public void UpdateMaxStars(int max) => _max = max;

    public void UpdateStarsCount(int v) => _updateProgress(v / (float)_max);

    public IEnumerator UpdateStarsCountWithAnim(int from_v, int to_v, bool is_reached) =>
        Gain(from_v, to_v, is_reached, prelude: FlyStarsIn(to_v - from_v));

    protected override void _updateProgress(float prog)
    {
        base._updateProgress(prog);
        // Turns the share back into a count: 0.35 of 20 reads 7/20. Without the rounding, a
        // product just under 7 would be cut to 6.
        m_objectiveText.Value = $"{(int)MathF.Round(Math.Clamp(prog, 0, 1) * _max)}/{_max}";
    }

    IEnumerator FlyStarsIn(int count)
    {
        // Must be set before the trigger, because the conditions of the add states read it.
        _gainedStars = count;
        m_counterText.Value = $"+{count}";
        m_mainAnimator.SetParmeter(AddStarsTrigger);
        yield return m_mainAnimator.WaitForTrigger();
    }
}

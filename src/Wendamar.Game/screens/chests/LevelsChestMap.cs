/*
 * Shows on the map how far the player is towards the next levels chest, as the filled share of a
 * ring. UpdateMaxLevel has to come first, since UpdateLevelProgress divides by the _max it stores.
 */
namespace Wendamar;

/// <summary>The map's chest that fills a tenth with each level.</summary>
sealed class LevelsChestMap : ChestMap
{
    protected override string CollectAnimation => "LevelChestIconCollectBtn";

    public static LevelsChestMap Build(Node parent) =>
        parent.Spawn<LevelsChestMap>((chest, _) => chest.AddChestInRing("levels", "chest-ring-fill-green"));

    public void UpdateMaxLevel(int max) => _max = max;

    /// <summary>
    /// The cast keeps the fraction: 3 of 10 gives 0.3, where whole-number division would give 0.
    /// </summary>
    public void UpdateLevelProgress(int v) => _updateProgress(v / (float)_max);

    public IEnumerator UpdateLevelWithAnim(int from_v, int to_v, bool is_reached) => Gain(from_v, to_v, is_reached);

    public override void UpdateCanOpen(bool flag)
    {
        m_objectiveText.Value = $"Level {WDLevelsChest.Instance.NextLevel}";
        base.UpdateCanOpen(flag);
    }
}

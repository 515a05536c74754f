namespace Wendamar;

// A key card shows its key on both sides.
sealed partial class GameCard
{
    public bool IsKey => CardIdx == WDDataCenter.ActualCardsResources.BOX_KEY;

    /// <summary>Makes it a key card. The book itself is never dealt as a card.</summary>
    public void InitAsBoxOrKey(int order)
    {
        var picture = WDDataCenter.Instance.ActualCardsResourcesData.BoxKey;
        Init(order, WDDataCenter.ActualCardsResources.BOX_KEY, picture, picture);
        IgnoreManipulateIdx = NoFlipAnim = true;
        UpdateState(State.ShowBack);
    }
}

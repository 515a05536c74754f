namespace Wendamar;

// The weekly challenge's item on a card, and the moves left to collect it in.
sealed partial class GameCard
{
    public const int COUNTER = 8;

    public Template<WeeklyCardItem> weeklyCardItemUI = WeeklyCardItem.Build;
    public Template<WeeklyCardItemClone> weeklyCloneContainer = WeeklyCardItemClone.Build;

    WeeklyCardItem? _weeklyCardItemUIIns;
    int _weeklyCounter;

    /// <summary>Stays true for an item that is lost; <see cref="WeeklyItemCounter"/> is then 0.</summary>
    public bool HasWeeklyItem() => _weeklyCardItemUIIns is not null;

    public int WeeklyItemCounter() => _weeklyCounter;

    public void UpdateHasWeeklyItem()
    {
        if (HasWeeklyItem())
            return;
        _weeklyCardItemUIIns = weeklyCardItemUI(OnElemmentContainer).Hidden();
        _weeklyCardItemUIIns.UpdateUI(WeeklyChallengeManager.Instance.GetPortraitSprite());
        WeeklyItemUpdateCounter(CommonWeeklyTest.Counter > 0 ? CommonWeeklyTest.Counter : COUNTER);
        ShowWeeklySide(IsFaceUp);
        LayOutMarks();
    }

    public void WeeklyItemUpdateCounter(int counter)
    {
        if (_weeklyCardItemUIIns is not { } item)
            return;
        _weeklyCounter = counter;
        item.UpdateCounter(counter);
    }

    public void WeeklyItemUpdateCounterOnlyLogic(int counter) => _weeklyCounter = counter;

    public void WeeklyItemOut() => _weeklyCardItemUIIns?.Out();

    /// <summary>A copy of the item, at its place and size on screen, that can fly off without the card.</summary>
    public WeeklyCardItemClone? CloneWeeklyItem(Node parent)
    {
        if (_weeklyCardItemUIIns is not { } item)
            return null;
        var clone = weeklyCloneContainer(parent);
        clone.CloneWeeklyItem();
        clone.Node.Position = item.Container.Position;
        clone.Node.LocalScale = item.Container.WorldScale / parent.WorldScale;
        return clone;
    }

    public void WeeklyItemResetState()
    {
        _weeklyCounter = 0;
        _weeklyCardItemUIIns?.Node.Destroy();
        _weeklyCardItemUIIns = null;
        LayOutMarks();
    }

    void ShowWeeklySide(bool face)
    {
        if (_weeklyCardItemUIIns is not { } item || item.Node.Active == face)
            return;
        item.UpdateCounter(_weeklyCounter);
        item.Node.Active = face;
    }
}

namespace Wendamar;

// The items of one level, and the time in which they count double.
sealed partial class WeeklyChallengeManager
{
    const int FirstLevelItems = 3;

    /// <summary>The weight of each number of items on a level, from none upward.</summary>
    static readonly int[] ItemCountWeights = [2, 1, 1, 3, 2, 1, 0];

    bool m_isLevelDoubleItems;
    bool m_isWon;
    bool _debugGenerateItems;

    /// <summary>This level's items, doubled where due. After a win they stay until the map has shown them.</summary>
    public int levelItemsCollected { get; private set; }

    /// <summary>How many of this level's cards carry an item.</summary>
    public int levelGeneretedItems { get; private set; }

    bool IsDoubleTime => Now < PlayerData.doubleItemsEndDate.Value;
    int ItemWorth => IsDoubleItems() ? 2 : 1;

    /// <summary>A level that began in double time keeps it until the map has shown its items.</summary>
    public bool IsDoubleItems() => IsChallengeActive() && (m_isLevelDoubleItems || IsDoubleTime);

    public void OnLevelStarted()
    {
        levelItemsCollected = 0;
        m_isWon = false;
        m_isLevelDoubleItems = IsDoubleTime;
        if (!_debugGenerateItems)
            levelGeneretedItems = DrawItemCount();
    }

    /// <returns>What the item counted for, to be handed to <see cref="OnItemUndo"/>.</returns>
    public int OnItemCollected()
    {
        int amount = IsChallengeActive() ? ItemWorth : 0;
        levelItemsCollected += amount;
        return amount;
    }

    public void OnItemUndo(int count) => levelItemsCollected -= count;

    public void OnLevelVictory()
    {
        if (!IsChallengeActive())
            return;

        m_isWon = true;
        TierItems += levelItemsCollected;
    }

    /// <summary>The level is over: its items are lost unless it was won.</summary>
    public void OnLevelOnComplete()
    {
        if (!m_isWon)
            levelItemsCollected = 0;
        m_isWon = false;
    }

    /// <summary>Starts double time, or lengthens it. Without the trusted clock the device's serves.</summary>
    public void GiveDoubleItemsReward(int minutes)
    {
        if (!SeverTime.Instance.Ready)
            AnalyticsCenter.Instance.LogCrash("GiveDoubleItemsReward - !SeverTime.Instance.Ready");

        var now = Now ?? Time.LocalNow;
        var end = PlayerData.doubleItemsEndDate;
        end.SetValue((now < end.Value ? end.Value : now).AddMinutes(minutes));
    }

    /// <summary>Gives every further level of this run that many items.</summary>
    public void DebugGenerateItems(int count)
    {
        _debugGenerateItems = true;
        levelGeneretedItems = count;
    }

    /// <summary>Acts as if a level with that many items had just been won.</summary>
    public void DebugAddItems(int count)
    {
        levelItemsCollected = count * ItemWorth;
        TierItems += levelItemsCollected;
    }

    int DrawItemCount()
    {
        if (!SeverTime.Instance.Ready)
            return 0;

        if (!PlayerData.didGenerateItemsOnNewChallenge.Value)
        {
            PlayerData.didGenerateItemsOnNewChallenge.SetValue(true);
            return FirstLevelItems;
        }

        var counts = ItemCountWeights.Select(
            (weight, count) => new RewordHelper.RewordWithData<int>($"{count}", weight, count));
        return RewordHelper.GiveReword(RewordHelper.OrderAcordingWeight([.. counts]))!.MoreData;
    }
}

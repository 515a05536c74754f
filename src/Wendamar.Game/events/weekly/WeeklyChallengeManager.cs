namespace Wendamar;

/// <summary>The weekly challenge: which one runs, and until when, by the trusted clock.</summary>
sealed partial class WeeklyChallengeManager : Component
{
    /// <summary>How long a dated challenge lasts.</summary>
    public const int NUM_OF_DAYS = 7;

    /// <summary>A challenge drawn at random ends as this day begins.</summary>
    const DayOfWeek ChangeoverDay = DayOfWeek.Friday;

    Func<int> _getLevel = null!;
    int _minimumLevel;

    /// <summary>It exists even when the resources could not be read: it then knows no challenge to run.</summary>
    public static WeeklyChallengeManager Instance => World.Current.Singles.Get<WeeklyChallengeManager>();

    public WeeklyChallengePlayerData PlayerData { get; } = new();

    /// <summary>The challenges by id, in the order of their resource.</summary>
    public OrderedDictionary<string, WeeklyChallengeEntry> challenges { get; private set; } = [];

    static DateTime? Now => SeverTime.Instance.Now;

    string CurrentId => PlayerData.currentChallengeId.Value;
    IEnumerable<WeeklyChallengeProperties> AllChallenges => challenges.Values.Select(entry => entry.Challenge);

    public static void Init(
        WeeklyChallengeData data, WeeklyChallengeItemsData items, Func<int> getLevel, int minimumLevel)
    {
        var table = PairWithItems(data.challenges, items.items);
        var manager = CommonInitializer.AddSingle<WeeklyChallengeManager>();
        manager._getLevel = getLevel;
        manager._minimumLevel = minimumLevel;
        manager.challenges = table;
        manager.tiers = data.tiers;
        manager.TryEndCurrentEvent();
    }

    public bool IsFeatureActive() => _getLevel() >= _minimumLevel;

    /// <summary>A challenge outlasts its end while the clock is missing, or a level's items wait to be shown.</summary>
    public bool IsChallengeActive() =>
        IsFeatureActive()
        && CurrentId.Length > 0
        && challenges.ContainsKey(CurrentId)
        && ((Now ?? DateTime.MinValue) < PlayerData.endDate.Value || levelItemsCollected > 0)
        && GetCurrentTierProperties() is not null;

    public WeeklyChallengeProperties? GetCurrentChallengeProperties() =>
        challenges.GetValueOrDefault(CurrentId)?.Challenge;

    public WeeklyChallengeItemProperties? GetCurrentChallengeItem() => challenges.GetValueOrDefault(CurrentId)?.Item;

    /// <summary>The portrait of the running challenge's item, if there is one.</summary>
    public Sprite? GetPortraitSprite() => GetPortraitSprite(CurrentId);

    public Sprite? GetPortraitSprite(string challengeId) =>
        challenges.GetValueOrDefault(challengeId)?.Item.LoadPortrait();

    /// <summary>Starts a challenge if none runs. True when it did: the caller then shows its popup.</summary>
    public bool HandlePopup()
    {
        if (!IsFeatureActive() || CurrentId.Length > 0 || Now is not { } now)
            return false;

        if (FindFixedEvent() is { } dated)
        {
            StartChallenge(dated.id, dated.startDateDT.AddDays(NUM_OF_DAYS));
            return true;
        }

        WeeklyChallengeProperties[] drawable = [.. AllChallenges.Where(challenge => !challenge.isFixed)];
        if (drawable.Length == 0)
            return false;

        var end = TimeUtils.GetNextWeekDay(now.Date.AddDays(1), ChangeoverDay);
        StartChallenge(Random.GetFromNotEmptyArray(drawable).id, end);
        return true;
    }

    /// <summary>Makes a challenge the running one, from its first tier.</summary>
    public void StartChallenge(string challengeId, DateTime end)
    {
        PlayerData.Reset();
        PlayerData.currentChallengeId.SetValue(challengeId);
        PlayerData.endDate.SetValue(end);
    }

    /// <summary>The first challenge that is dated for this week.</summary>
    public WeeklyChallengeProperties? FindFixedEvent() =>
        Now is { } now
            ? AllChallenges.FirstOrDefault(it => it.startDateDT < now && now.AddDays(-NUM_OF_DAYS) < it.startDateDT)
            : null;

    /// <summary>Ends the running challenge if its time is up.</summary>
    public bool TryEndCurrentEvent()
    {
        if (CurrentId.Length == 0 || Now is not { } now || now < PlayerData.endDate.Value)
            return false;

        PlayerData.currentChallengeId.SetValue("");
        return true;
    }

    static OrderedDictionary<string, WeeklyChallengeEntry> PairWithItems(
        WeeklyChallengeProperties[] challenges, WeeklyChallengeItemProperties[] items)
    {
        OrderedDictionary<string, WeeklyChallengeEntry> table = [];
        foreach (var challenge in challenges)
        {
            if (items.FirstOrDefault(item => item.id == challenge.goalItem) is { } goal)
                table[challenge.id] = new WeeklyChallengeEntry(challenge, goal);
        }

        return table;
    }
}

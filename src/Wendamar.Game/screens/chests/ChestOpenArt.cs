namespace Wendamar;

/// <summary>Drops a chest on the stage, bursts it open at a tap and shows up to three gifts rising from it.</summary>
sealed partial class ChestOpenArt : Component
{
    const string IN_ANIM = "Reward_chest_animation_in";
    const string IDLE_ANIM = "Reward_chest_animation_idle";
    const string PRE_IDLE_ANIM = "Reward_chest_animation_pre_idle";
    const string CHEST_ANIM_1 = "Reward_chest_animation_01";
    const string CHEST_ANIM_2 = "Reward_chest_animation_02";
    const string CHEST_ANIM_3 = "Reward_chest_animation_03";

    /// <summary>Seconds from the opening tap until the gifts can be claimed.</summary>
    const float WaitBeforeContinue = 1.2f;

    public Button BtnClaim = null!;

    readonly Dictionary<EChestType, Look> _looks = [];
    PrizeUI[] _prizes = [];
    AnimatorHelper _ah = null!;

    /// <summary>Plays the opening for the number of gifts, alongside the idle state of <see cref="_ah"/>.</summary>
    AnimatorHelper _openingAh = null!;
    AudioClip ActiveInSound = null!;
    AudioClip ActiveOpenSound = null!;

    public enum EChestType
    {
        DailyRegular = 0,
        DailyFinal = 1,
        LevelChest = 2,
        StarsChest = 3,
        StarsTournamentChest = 4,
    }

    public bool IsWaitingForTap { get; private set; }

    public void SetEChestType(EChestType type)
    {
        foreach (var (kind, look) in _looks)
            Array.ForEach(look.Parts, part => part.Active = kind == type);
    }

    public IEnumerator PlayOpen(ChestOpenGiftData[] gifts, EChestType type)
    {
        SetEChestType(type);
        (_, ActiveInSound, ActiveOpenSound) = _looks[type];
        FillPrizes(gifts);

        GameSoundEffects.Instance.PlayOverlapping(ActiveInSound);
        yield return _ah.PlayFinity(IN_ANIM);
        _ah.Play(PRE_IDLE_ANIM);
        yield return WaitForTap();

        GameSoundEffects.Instance.PlayOverlapping(ActiveOpenSound);
        _ah.Play(IDLE_ANIM);
        _openingAh.Play(gifts.Length switch { 1 => CHEST_ANIM_1, 2 => CHEST_ANIM_2, _ => CHEST_ANIM_3 });
        yield return Wait.Seconds(WaitBeforeContinue);
        yield return WaitForTap();
    }

    protected override void OnDisable() => IsWaitingForTap = false;

    void FillPrizes(ChestOpenGiftData[] gifts)
    {
        Array.ForEach(_prizes, slot => slot.prize.Active = false);
        foreach (var (slot, gift) in _prizes.Zip(gifts))
            (slot.image.Sprite, slot.text.Value) = gift;
    }

    IEnumerator WaitForTap()
    {
        IsWaitingForTap = true;
        yield return WaitForClick.Create(BtnClaim);
        IsWaitingForTap = false;
    }

    /// <summary>One gift to show.</summary>
    public sealed record ChestOpenGiftData(Sprite? sprite, string text);

    /// <summary>The slot that shows one gift.</summary>
    sealed record PrizeUI(Node prize, Image image, Text text);

    /// <summary>The pictures and sounds of one type of chest.</summary>
    sealed record Look(Node[] Parts, AudioClip InSound, AudioClip OpenSound);
}

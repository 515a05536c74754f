/*
 * Keeps one booster's state and shows it. SetBoosterType must come first, as nearly everything
 * reads BoosterGood. From then on Update works the state out anew from level, free time and stock,
 * while clicks and the popup only switch between selected and unselected. UpdateMarks turns the
 * state into pictures, and Consume settles at the start of a level whether the booster takes part.
 */
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar;

/// <summary>One booster of the pre-game popup: locked, chosen, not chosen, or free for a while.</summary>
sealed partial class PreGameBooster : Component
{
    static readonly Color boostLockedColor = new(0.55f, 0.5f, 0.62f, 0.75f);

    public Image boost_img = null!;
    public Button boost_btn = null!;
    public Text boost_lock_txt = null!;
    public Text boost_amount_txt = null!;
    public Node boost_plus = null!;
    public Node boost_selected = null!;
    public Node LimitedTimeContainer = null!;
    public Text LimitedTimeTxT = null!;

    Node _lockContainer = null!;
    Node _boostAmountContainer = null!;
    Node _selectedBG = null!;
    Node _unselectedBG = null!;
    EState _state;

    public enum EState
    {
        LOCK = 0,
        SELECTED = 1,
        UNSELECTED = 2,
        LIMITED_TIME = 3,
    }

    public EState State => _state;
    public EGoods BoosterType { get; private set; } = EGoods.BOOSTER_1;
    public GoodsCenter.Good BoosterGood { get; private set; } = null!;

    bool CanBeChosen => _state is EState.SELECTED or EState.UNSELECTED;
    int UnlockLevel => WDDataCenter.Instance.BoostersData.GetUnlockLevel(BoosterType);
    /// <summary>
    /// The unlock level itself is open: with an unlock level of 5, a player at 4 is locked out and
    /// one at 5 is not.
    /// </summary>
    bool IsLocked => WDPlayerData.Instance.OpenedLvl.Value < UnlockLevel;

    public void SetBoosterType(EGoods egood)
    {
        BoosterType = egood;
        BoosterGood = WDHelper.GetGood(egood);
        boost_img.Sprite = GiftsSpritesSource.GetSprite(egood);
        boost_lock_txt.Value = $"LVL {UnlockLevel}";
        // Only a starting value; the next Update replaces it if the booster is locked or free.
        _state = EState.UNSELECTED;
        UpdateMarks();
    }

    /// <summary>
    /// Leaves a locked or free booster as it is. The marks are not redrawn, so the caller has to
    /// follow with UpdateMarks.
    /// </summary>
    public void SetSelection() => _state = CanBeChosen ? EState.SELECTED : _state;

    public void ClearSelection() => _state = CanBeChosen ? EState.UNSELECTED : _state;

    /// <summary>
    /// Whether the level gets this booster. One is spent unless it is free. A locked booster stays out of the level,
    /// as the popup shows it, even while a gift of free time runs for it.
    /// </summary>
    public bool Consume() =>
        !IsLocked && (BoosterGood.HasLimitedTime || (_state == EState.SELECTED && BoosterGood.TryUse()));

    /// <summary>
    /// Has to be called after a change of stock too, since Update redraws only when the state
    /// changes and would leave an old count standing.
    /// </summary>
    public void UpdateMarks()
    {
        boost_btn.Interactable = CanBeChosen;
        boost_img.Color = _state == EState.LOCK ? boostLockedColor : Color.White;
        _selectedBG.Active = _state is EState.SELECTED or EState.LIMITED_TIME;
        _unselectedBG.Active = !_selectedBG.Active;
        _lockContainer.Active = _state == EState.LOCK;
        boost_selected.Active = _state == EState.SELECTED;
        LimitedTimeContainer.Active = _state == EState.LIMITED_TIME;
        _boostAmountContainer.Active = _state == EState.UNSELECTED;
        boost_plus.Active = _state == EState.UNSELECTED && !BoosterGood.HasCount;
        boost_amount_txt.Value = BoosterGood.HasCount ? $"{BoosterGood.Count}" : "";
    }

    public void OnClick()
    {
        if (!WDPopups.Instance.PreGamePopup.IsIdle)
            return;
        GameSoundEffects.Instance.Play(PBCommon.Instance.BoosterClick);
        // With stock a click toggles the choice; without it the click opens the offer, and the
        // popup selects the booster after a purchase.
        if (BoosterGood.HasCount)
            _state = _state == EState.SELECTED ? EState.UNSELECTED : EState.SELECTED;
        else
            WDPopups.Instance.PreGamePopup.BuyBooster(BoosterType);
        UpdateMarks();
    }

    protected override void OnEnable()
    {
        // The popup is awake for a moment before it gives its boosters their types.
        if (BoosterGood is null)
            return;
        // Brings the state up to date before the timer starts, since level, stock or free time may
        // have changed while the tile was disabled.
        Update();
        this.EverySecond(ShowTimeLeft);
    }

    protected override void Update()
    {
        var state = StateNow();
        if (state == _state)
            return;
        _state = state;
        // Writes the time at once, so that a booster that has just become free does not wait for
        // the next tick of the timer.
        ShowTimeLeft();
        UpdateMarks();
    }

    /// <summary>
    /// The lock is checked first, so it wins over free time, as it does in Consume. A selection
    /// survives only while there is stock, and a booster whose free time has run out comes back
    /// unselected.
    /// </summary>
    EState StateNow()
    {
        if (IsLocked)
            return EState.LOCK;
        if (BoosterGood.HasLimitedTime)
            return EState.LIMITED_TIME;
        return _state == EState.SELECTED && BoosterGood.HasCount ? EState.SELECTED : EState.UNSELECTED;
    }

    void ShowTimeLeft()
    {
        if (_state == EState.LIMITED_TIME)
            LimitedTimeTxT.Value = TimeUtils.TimeSpanToDigitalFullClockString(BoosterGood.GetLimitedTimeLeft());
    }
}

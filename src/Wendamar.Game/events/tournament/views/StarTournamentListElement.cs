namespace Wendamar;

/// <summary>A row of the leaderboard. A tap opens its prize box or, on the player's row, the nickname.</summary>
sealed partial class StarTournamentListElement : Component
{
    const float ToastFadeSeconds = 0.2f;
    const float ToastSeconds = 1;

    Button _button = null!;
    Image _rankBackground = null!;
    Text _rankText = null!;
    Text _nameText = null!;
    Text _starText = null!;
    Node _background = null!;
    Node _backgroundPlayer = null!;
    Image _rewardIcon = null!;
    Button _rewardContainer = null!;
    Node _toast = null!;
    GiftUI[] _giftsUI = [];
    Routine? _toasting;

    /// <summary>The row that this one is a pinned copy of.</summary>
    StarTournamentListElement? _syncWith;

    public StarTournamentPlayer? player { get; private set; }

    public void Init(StarTournamentPlayer entry)
    {
        player = entry;
        _background.Active = _button.IsSecret = !entry.isUser;
        _backgroundPlayer.Active = entry.isUser;
        _nameText.Value = entry.name;
        _starText.Value = $"{entry.score}";
        ShowPlace(entry.rank);
        ShowPrize(entry.rank);
        HideToast();
    }

    public void SyncWith(StarTournamentListElement row) => _syncWith = row;

    public void OnRewardClicked()
    {
        _toasting?.Stop();
        _toasting = StartRoutine(Toast());
    }

    public void OnPointerClick()
    {
        // The list hosts it, since a pinned copy can be hidden by a list that is still coasting.
        if (player is { isUser: true })
            Node.FindAbove<StarTournamentList>()!.StartRoutine(ChangeNickname());
    }

    protected override void OnEnable()
    {
        if (_syncWith is not null)
            TakeOverFrom(_syncWith);
    }

    protected override void OnDisable()
    {
        _syncWith?.TakeOverFrom(this);
        HideToast();
    }

    void ShowPrize(int rank)
    {
        var prize = StarTournamentManager.PrizeFor(rank);
        _rewardContainer.Node.Active = prize.Length > 0;
        _rewardIcon.Sprite = Art.Events[PrizeBoxes[Math.Min(rank, PrizeBoxes.Length - 1)]];
        foreach (var (index, view) in _giftsUI.Index())
        {
            view.Node.Active = index < prize.Length;
            if (index < prize.Length)
                view.SetGift(prize[index]);
        }
    }

    IEnumerator Toast()
    {
        yield return Actions.ActCanvasGroupFadeIn(_toast, ToastFadeSeconds);
        yield return Wait.Seconds(ToastSeconds);
        yield return Actions.ActCanvasGroupFadeOut(_toast, ToastFadeSeconds);
    }

    void HideToast()
    {
        _toasting?.Stop();
        _toast.Alpha = 0;
    }

    IEnumerator ChangeNickname()
    {
        yield return WDPopups.Instance.NicknamePopup.OpenToCloseFlow();
        ShowNickname();
        _syncWith?.ShowNickname();
    }

    /// <summary>Carries a changed nickname and an open toast over, between the player's row and its copy.</summary>
    void TakeOverFrom(StarTournamentListElement other)
    {
        ShowNickname();
        if (other._toast.Alpha <= 0)
            return;
        _toast.Alpha = other._toast.Alpha;
        OnRewardClicked();
    }

    void ShowNickname()
    {
        if (CommonPlayerData.Instance.NickName.Value is { Length: > 0 } nickname)
            _nameText.Value = nickname;
    }
}

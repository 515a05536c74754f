namespace Wendamar;

/// <summary>The out-of-moves panel, which rises where the stack was.</summary>
sealed partial class EndTheGame : Component
{
    /// <summary>How far below its resting place the hidden panel waits, in world units.</summary>
    const float _END_THE_GAME_ANIM_BOTTOM = 0.609f;

    const float Duration = 0.5f;

    public Button EndThaGame = null!;
    public BuyMoreCardsBtn MoreCards = null!;
    public Button ShowVidoe = null!;
    public Button[] Buttons = [];

    /// <summary>The badge that says that ending here costs a life.</summary>
    public Node Lives = null!;

    /// <summary>The red button's words, which make room for the badge.</summary>
    Node _endWords = null!;

    Vector3 _endGameBtsContainerStartPos;

    static bool TookLive => WDDataCenter.Instance.ActualLevelData.TookLive;

    /// <summary>What fades: the whole panel.</summary>
    Node CG => Node;

    float HiddenY => _endGameBtsContainerStartPos.Y - _END_THE_GAME_ANIM_BOTTOM;

    public void RestsStartGame()
    {
        Node.LocalPosition = new(0, HiddenY, 0);
        CG.Alpha = 0;
        EnableButtons(false);
        ShowLivesBadge(TookLive);
    }

    public void UpdateLives() =>
        ShowLivesBadge(TookLive && LivesFeature.Instance.Status != LivesFeature.EStatus.UNLIMTED);

    void ShowLivesBadge(bool shown)
    {
        Lives.Active = shown;
        _endWords.LocalPosition = _endWords.LocalPosition with { X = shown ? WordsBesideBadge : 0 };
    }

    /// <summary>Rises and fades in, or sinks and fades out, from wherever the panel is.</summary>
    public IEnumerator ActApear(bool flag)
    {
        ShowVidoe.Node.Active = false;
        EnableButtons(flag);
        if (flag)
            GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.OutOfMoves);
        var start = Node.LocalPosition;
        var move = flag
            ? Actions.ActNumber(start.Y, _endGameBtsContainerStartPos.Y, Duration, Actions.easeOutBack)
            : Actions.ActNumber(start.Y, HiddenY, Duration, Actions.easeOutExpo);
        yield return Actions.Parallel(
            Actions.ActCanvasGroupFade(CG, flag ? 1 : 0, Duration),
            ComponentsAnimator.Drive(() => move, y => Node.LocalPosition = start with { Y = y }));
    }

    protected override void Awake() => _endGameBtsContainerStartPos = Node.LocalPosition;

    /// <summary>A disabled button lets presses through, so the fading panel never hides the stack from one.</summary>
    void EnableButtons(bool enabled)
    {
        foreach (var button in Buttons)
            button.Enabled = enabled;
    }
}

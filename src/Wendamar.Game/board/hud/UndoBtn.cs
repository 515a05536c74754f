namespace Wendamar;

/// <summary>The undo button, which fades between a bright and a grey look.</summary>
sealed partial class UndoBtn : GoodCounter
{
    const float FadeDuration = 0.2f;

    public Node EnabledImg = null!;
    public Node DisabledImg = null!;

    Routine? _cor;

    /// <summary>A click while the button is enabled and not locked.</summary>
    public event Action? OnUndoClick;

    /// <summary>There is something to undo.</summary>
    internal bool _enable { get; private set; }

    /// <summary>An animation must end first. The look does not change, or the button would flicker.</summary>
    internal bool _locked { get; private set; }

    public void SetUndoEnable(bool flag)
    {
        _enable = flag;
        _cor?.Stop();
        _cor = StartRoutine(Actions.Parallel(
            Actions.ActCanvasGroupFade(EnabledImg, flag ? 1 : 0, FadeDuration),
            Actions.ActCanvasGroupFade(DisabledImg, flag ? 0 : 1, FadeDuration)));
    }

    public void SetUndoLocked(bool flag) => _locked = flag;

    protected override void Awake() => Btn.Clicked += () =>
    {
        if (_enable && !_locked)
            OnUndoClick?.Invoke();
    };
}

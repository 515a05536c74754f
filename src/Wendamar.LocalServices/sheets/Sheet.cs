namespace Wendamar.LocalServices;

/// <summary>A stand-in's panel in front of the whole game. It takes all input and runs on real time.</summary>
sealed class Sheet : Component
{
    Animator _animator = null!;
    Action _dismissed = null!;
    bool _isClosing;

    /// <param name="dismissed">Follows when the sheet is left by <see cref="Dismiss"/> or the back key.</param>
    public static Sheet Show(ServiceDesk desk, float height, Action dismissed, Action<Sheet, PopupFrame> fill) =>
        Popups.Framed<Sheet>(desk.Stage, height, (sheet, frame) =>
        {
            frame.Root.Get<Canvas>().Order = ServiceDesk.SheetOrder;
            sheet._dismissed = dismissed;
            sheet._animator = frame.Animate();
            sheet._animator.UsesRealTime = true;
            sheet._animator.State("in").AtStart();
            fill(sheet, frame);
        });

    public void Dismiss() => Close(_dismissed);

    /// <summary>Only the first close counts.</summary>
    public void Close(Action then)
    {
        if (_isClosing)
            return;

        _isClosing = true;
        StopAllRoutines();
        StartRoutine(Leave(then));
    }

    protected override void Update()
    {
        if (BackReleased)
            Dismiss();
    }

    IEnumerator Leave(Action then)
    {
        _animator.Play("out");
        yield return Wait.RealSeconds(Motion.OutSeconds);
        Node.Destroy();
        then();
    }
}

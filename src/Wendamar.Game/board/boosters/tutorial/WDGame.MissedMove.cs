namespace Wendamar;

// A draw that passes over a playable card shakes that card. The first time, it also teaches the undo button.
sealed partial class WDGame
{
    const float UndoSpotScale = 0.7f;

    static readonly Vector3 HandFromUndo = new(0.3f, 0.3f, 0);
    static readonly Vector3 PointingDownLeft = new(180, 0, 45);

    public readonly UndoMissedActionParams UndoMissedAction = new(Duration: 0.6f, Scale: 1.12f, Angle: 18, Count: 3);

    /// <summary>The button that must be tapped to end the tutorial that is up, if any.</summary>
    internal Button? _forcedTutorialTarget;

    PrefsBoolData _didShowUndoTutorial = null!;

    public static PrefsBoolData BindUndoTutorialFlag() => new("_didShowUndoTutorial", false);

    void tutorialInit() => _didShowUndoTutorial = BindUndoTutorialFlag();

    /// <returns>Whether any card could have been played.</returns>
    bool _vibrateOpenedCards()
    {
        var missed = _getFittingCards().FindAll(_filterForVibrate);
        if (missed.Count == 0)
            return false;
        _playOneOf(PBCommon.Instance.ShakeCards);
        var (duration, scale, angle, count) = UndoMissedAction;
        missed.ForEach(card => card.VibrateCoroutine(duration, count, scale, angle));
        return true;
    }

    /// <summary>The rabbit needs no test of its own: the card that it sits on is face down.</summary>
    bool _filterForVibrate(GameCard card) => ifOpenedCardOnDeckIsEnable(card);

    /// <summary>The robot is spared: it never undoes, and would wait under the tutorial for good.</summary>
    void tryShowUndoTutorial()
    {
        if (_didShowUndoTutorial || _is_robot_play)
            return;
        undoGiveFree();
        StartRoutine(_undoTutorialFlow());
    }

    IEnumerator _undoTutorialFlow()
    {
        var button = Undo.Node.Position;
        ToturialHandContainer.Show(TBoard.ToLocal(button + HandFromUndo), PointingDownLeft);
        _forceTutorial();
        lockTouch();
        lockStack();
        lockSettings();
        lockStore();
        yield return tutorialShowFullscreen(
            new(button, "You missed a playable card!\nTap here to undo!", Scale: UndoSpotScale, TextAbove: true));
    }

    /// <summary>Listens for the undo, not the click: a click on the locked button must not end the tutorial.</summary>
    void _forceTutorial()
    {
        _forcedTutorialTarget = Undo.Btn;
        Undo.OnUndoClick += _onForcedClick;
    }

    void _onForcedClick()
    {
        unlockSettings();
        unlockStore();
        unlockStack();
        unlockTouch();
        _didShowUndoTutorial.SetValue(true);
        ToturialHandContainer.Hide();
        tutorialAfterExit();
    }
}

namespace Wendamar;

// The levels at which the board's aids appear, and the showing and closing of a full-screen tutorial.
sealed partial class WDGame
{
    const int UndoStartLevel = 2;

    /// <summary>The joker and the strong card show on the levels after this one.</summary>
    const int JOKER_START_LVL = 6;

    /// <summary>A full-screen tutorial is fully shown and waits for a touch.</summary>
    internal bool _waitUserClosedFullscreenTutorial;

    FullscreenTutorial? _fullscreenTutorialIns;

    void toturialStartGame()
    {
        int level = ActualLevel.LevelIdx;
        _resetHand();
        Toturial1Text.Node.Active = false;
        _waitUserClosedFullscreenTutorial = false;
        EndTheGameIns.Node.Active = !IsScriptedLevel;
        Undo.Node.Active = level >= UndoStartLevel;
        JokerButton.Node.Active = StrongCardBtn.Node.Active = level > JOKER_START_LVL;
    }

    /// <summary>Shows what is new on this level, one thing after another.</summary>
    IEnumerator tutorialStartFlow()
    {
        if (_isLM)
            yield break;
        foreach (var (level, lesson) in _getLessons())
        {
            if (level == ActualLevel.LevelIdx)
                yield return tutorialShowFullscreen(lesson);
        }
    }

    /// <summary>Ends when the tutorial has been closed, or at once if it has nothing to point at.</summary>
    IEnumerator tutorialShowFullscreen(Lesson lesson)
    {
        if (lesson.Target is not { } target)
            yield break;
        var overlay = _fullscreenTutorialIns ??= _createTutorialOverlay();
        overlay.Shield.Gap = _forcedTutorialTarget;
        overlay.ClosingHint.Active = _forcedTutorialTarget is null;
        overlay.Bystanders = _buttonsOtherThan(target);
        yield return overlay.StartRoutine(
            overlay.ShowFlow(lesson.Text, target, lesson.Shape, lesson.Scale, lesson.TextAbove));

        // A forced tap may have ended the tutorial while it was still fading in.
        if (_fullscreenTutorialIns != overlay)
            yield break;
        _waitUserClosedFullscreenTutorial = true;
        yield return Wait.Until(() => !_waitUserClosedFullscreenTutorial);
    }

    /// <summary>The booster buttons stand too close together for a spotlight to pick one out.</summary>
    Node[] _buttonsOtherThan(Vector3 target) =>
        Array.FindAll([Undo.Node, JokerButton.Node, StrongCardBtn.Node], button => button.Position != target);

    FullscreenTutorial _createTutorialOverlay()
    {
        var overlay = PBGame.Instance.FullscreenTutorial(Node);
        overlay.Shield.Pressed += () =>
        {
            if (_waitUserClosedFullscreenTutorial && _forcedTutorialTarget is null)
                tutorialAfterExit();
        };
        return overlay;
    }

    /// <summary>Ends whichever full-screen tutorial is up.</summary>
    void tutorialAfterExit()
    {
        _fullscreenTutorialIns?.Node.Destroy();
        _fullscreenTutorialIns = null;
        Undo.OnUndoClick -= _onForcedClick;
        _forcedTutorialTarget = null;
        _undoGiveFree = _waitUserClosedFullscreenTutorial = false;
    }
}

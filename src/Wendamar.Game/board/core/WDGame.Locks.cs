namespace Wendamar;

// What the player may not do just now. Each lock adds one and each unlock takes one away; nothing is clamped.
sealed partial class WDGame
{
    internal int _canTouchLocker = 1;
    internal int _stacklocker;
    internal int _settingsLocker;
    internal int _storeLocker;
    internal int _showEndLocker;
    internal int _undolocker;

    public void lockTouch() => _canTouchLocker++;

    public void unlockTouch() => _canTouchLocker--;

    public void lockStack() => _stacklocker++;

    public void unlockStack() => _stacklocker--;

    public void lockSettings() => SettingsButton.Interactable = ++_settingsLocker <= 0;

    public void unlockSettings() => SettingsButton.Interactable = --_settingsLocker <= 0;

    public void lockStore() => _storeLocker++;

    public void unlockStore() => _storeLocker--;

    public void lockShowEndTheGame() => _showEndLocker++;

    public void unlockShowEndTheGame() => _showEndLocker--;

    public void lockUndo()
    {
        if (++_undolocker == 1)
            Undo.SetUndoLocked(true);
    }

    public void unlockUndo()
    {
        if (--_undolocker == 0)
            Undo.SetUndoLocked(false);
    }

    /// <summary>Holds back touches, draws and undo while an element changes the cards.</summary>
    void _lockMoves()
    {
        lockUndo();
        lockStack();
        lockTouch();
    }

    void _unlockMoves()
    {
        unlockTouch();
        unlockStack();
        unlockUndo();
    }

    /// <summary>The locks that a level starts with; the start flow's last step opens them.</summary>
    void _lockForSetUp()
    {
        _canTouchLocker = _settingsLocker = _storeLocker = 1;
        _stacklocker = _showEndLocker = 0;
        SettingsButton.Interactable = true;
    }
}

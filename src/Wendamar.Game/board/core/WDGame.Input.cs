namespace Wendamar;

// Touches on the cards, the back key and the settings popup.
sealed partial class WDGame
{
    public Button SettingsButton = null!;

    public void OpenGameSetting()
    {
        if (_settingsLocker > 0)
            return;
        GameSoundEffects.Instance.PlayClickedBtn();
        StartRoutine(_gameSettingFlow());
    }

    protected override void Update()
    {
        toturialUpdate();
        if (_canTouchLocker != 0)
            return;
        if (BackPressed)
            OpenGameSetting();
        if (_touchDown(out var position))
            _touchCards(Camera.ScreenToWorld(new(position, -Camera.Position.Z)).AsVector2());
    }

    bool _touchDown(out Vector2 position)
    {
        position = World.Input.TouchBegan.GetValueOrDefault();
        return World.Input.TouchBegan.HasValue;
    }

    /// <summary>
    /// The stack's top card takes the touch, even a streak's card that is still hidden, or else the top-most deck card,
    /// face up or not. Both take it within the same rounded outline that decides what covers what.
    /// </summary>
    void _touchCards(Vector2 point)
    {
        if (_stacklocker == 0 && _cardsSortedOnStack is [var top, ..] && top.Collider.Outline.Contains(point))
            _topStackCardHitted();
        else if (_cardsSortedOnDeck.FindLast(card => card.Collider.Contains(point)) is { } touched)
            _cardOnDeckClicked(touched);
    }

    IEnumerator _gameSettingFlow()
    {
        var popup = WDPopups.Instance.GameSettingsPopup;
        lockTouch();
        // Leaving the level ends it before the popup goes, so that the board never shows its buttons alive between.
        yield return popup.ShowUntil(popup.EnterFlow(), LeaveOnExit, GameSettingsPopup.EState.CLOSE,
            GameSettingsPopup.EState.EXIT);
        unlockTouch();

        void LeaveOnExit(GameSettingsPopup.EState end)
        {
            if (end == GameSettingsPopup.EState.EXIT)
                _levelLoose(WDMain.ELOSE_REASON.ABORTED);
        }
    }

    void _closeGameSetting() => WDPopups.Instance.GameSettingsPopup.Node.Active = false;
}

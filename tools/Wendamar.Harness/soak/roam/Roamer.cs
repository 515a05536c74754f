namespace Wendamar.Harness;

/// <summary>
/// Goes everywhere in the game by real taps, now with a purpose and now at random. This file holds what it does
/// on each screen, and the ways back that must always be open.
/// </summary>
sealed partial class Roamer
{
    /// <summary>Long enough to claim every weekly tier in a row.</summary>
    const float SecondsToGetBack = 400;
    const float SecondsOfFlights = 10;

    readonly GameRun _game;
    readonly Trial _trial;
    readonly Dice _dice;
    readonly BoardMonkey _monkey;

    /// <summary>It gives levels up at once, and so runs out of lives.</summary>
    bool _isRestless;

    public Roamer(GameRun game, Trial trial)
    {
        (_game, _trial, _dice, _monkey) = (game, trial, trial.Dice, new(game, trial));

        // Long frames make a month affordable.
        float frame = _dice.Pick(0.03f, 0.06f, 0.1f);
        game.FrameTime = () => frame;
        trial.Game = game;
    }

    WDMain? Main => _game.World.Singles.Find<WDMain>();

    bool IsOnBoard => Main is { Game.IsActiveAndEnabled: true };

    bool IsBoardPlayable => IsOnBoard
        && _game.Board is { HasRoutines: false, _canTouchLocker: 0 }
        && _game is { IsTutorialUp: false, IsTaughtUndo: false, IsUncovered: true };

    double Now => _game.World.Clock.UnscaledNow;

    /// <summary>On the board it only plays and draws, and so passes over the errors that the game reports.</summary>
    public bool PlaysPlainly { get; init; }

    /// <summary>Acts for that long, whether or not the game is ready for it.</summary>
    public void Roam(float seconds)
    {
        for (double end = Now + seconds; Now < end && _game.World.AbortReason is null;)
        {
            if (Main is null)
                Consent();
            else if (_game.World.Input.TopModal() is { } cover)
                ActOnPopup(cover);
            else if (IsOnBoard)
                ActOnBoard();
            else
                ActOnMap();
            _game.Wait(_dice.Chance(0.3f) ? 0.01f : _dice.Between(0.1f, 0.7f));
        }
    }

    /// <summary>Uses only the back key and the buttons in sight, until the map or a board would take a move.</summary>
    public void FindWayBack()
    {
        _trial.Did("way back");
        double end = Now + SecondsToGetBack;
        while (!IsBoardPlayable && !_game.IsOnMap)
        {
            Trial.Require(_game.World.AbortReason is null, $"The game gave up: {_game.World.AbortReason}");
            if (Now > end)
                throw new HarnessException($"No way leads back from: {string.Join(" | ", _game.Texts)}");
            StepBack();
            _game.Wait(0.3f);
        }
        if (!IsOnBoard)
            CheckCounter();
    }

    /// <summary>From anywhere onto a board that would take a move, waiting for a life if need be.</summary>
    public void FindWayIntoLevel()
    {
        const int MostTries = 5;
        for (int tries = 0; tries < MostTries; tries++)
        {
            FindWayBack();
            if (IsOnBoard)
                return;
            if (!LivesFeature.Instance.HasLife)
            {
                _game.Restart(2 * LivesFeature.AUTO_FILL_TS);
                continue;
            }
            OpenPreGame();
            _game.Tap(_game.WaitForPopup<PreGamePopup>().BtnPlay);
            _game.WaitFor<WDGame>();
        }
        throw new HarnessException("No way leads into a level.");
    }

    void StepBack()
    {
        if (Main is null)
            Consent();
        else if (_game.World.Input.TopModal() is not { } cover)
            ReadTutorial();
        else if (FieldOf(cover) is { } nickname && _dice.Chance(0.3f))
            _game.Type(nickname, "Wendy");
        else if (_dice.Chance(0.8f))
            _monkey.PressBack();
        else
            _monkey.ActOnPopup(cover);
    }

    void CheckCounter()
    {
        var counter = Main!.Map.OSRCMap.Wallet.TxtCoins;
        _game.WaitUntil(
            () => counter.Value == WDRewords.FormatCoins(EconomyCenter.Instance.Coins) && !_game.Shows<CollectedCoin>(),
            SecondsOfFlights,
            $"the map's counter to show {EconomyCenter.Instance.Coins}");
    }

    void Consent()
    {
        var buttons = _game.All<Button>().FindAll(_game.CanTap);
        if (buttons.Count > 0)
            _monkey.Tap("consent button", _dice.Pick(buttons));
    }

    void ReadTutorial()
    {
        if (IsOnBoard && _game.IsTaughtUndo)
            _monkey.Tap("undo", _game.Board.Undo.Btn);
        else if (_game.IsTutorialUp)
            _game.CloseTutorial();
    }

    void ActOnPopup(Modal cover)
    {
        if (cover.Node.Components.FirstOrDefault(part => part is IPopup or NicknamePopup) is { } popup)
            _trial.Count($"at {popup.GetType().Name}");

        if (FieldOf(cover) is { } field && _dice.Chance(0.4f))
            _game.Type(field, _dice.Pick("Wendy", "x", "", new string('W', 40), "<b>Zoë</b> 木"));
        else if (cover.Node.AllBelow<ScrollView>().FirstOrDefault() is { } list && _dice.Chance(0.2f))
            _game.Drag(GameRun.ScreenPoint(list), GameRun.ScreenPoint(list) + new Vector2(0, _dice.Between(-400, 400)));
        else if (_game.Find<PreGamePopup>() is { } preGame && _dice.Chance(0.5f))
            _monkey.Tap("play button", preGame.BtnPlay);
        else if (_isRestless && _game.Find<RUSureQuitPopupAdapter>() is { } question)
            _monkey.Tap("give up", question.RUSureQuitPopup.BtnQuit);
        else if (_isRestless && _game.Find<GameSettingsPopup>() is { BtnExit.Node.Active: true } settings)
            _monkey.Tap("give up", settings.BtnExit);
        else
            _monkey.ActOnPopup(cover);
    }

    TextField? FieldOf(Modal cover) => cover.Node.AllBelow<TextField>().FirstOrDefault(_game.CanTap);

    void ActOnBoard()
    {
        if (_game.IsTutorialUp || _game.IsTaughtUndo)
            ReadTutorial();
        else if (_isRestless && _dice.Chance(0.5f))
            _monkey.PressBack();
        else if (PlaysPlainly || _dice.Chance(0.9f))
            _monkey.Move();
        else
            _monkey.ActOnBoard();
    }

    void ActOnMap()
    {
        var map = Main!.Map.OSRCMap;
        _dice.Weighted<Action>(
            (5, () => _monkey.Tap("play button", map.BtnPlay)),
            (4, TakeWhatIsDue),
            (5, () => TapAnyOf([.. map.Node.AllBelow<Button>().Where(CanTap)])),
            (3, CheckMapIsPlayable),
            (1, _monkey.TapAnywhere),
            (1, _monkey.PressBack))();
    }

    bool CanTap(Button button) => _game.CanTap(button) && !_game.IsTestTool(button);

    void TakeWhatIsDue()
    {
        var map = Main!.Map.OSRCMap;
        (bool IsDue, Button Button)[] rewards =
        [
            (DailyBonus.Instance.CanCollect, map.DailyBonus.BtnDailyBonus),
            (WDLevelsChest.Instance.CanOpen, map.LevelsChest.Btn),
            (WDStarsChest.Instance.IsReached, map.StarsChest.Btn),
            (StarTournamentManager.Instance.status == StarTournamentManager.Status.OVER, map.StarTournamentButton.Btn),
        ];
        TapAnyOf([.. rewards.Where(reward => reward.IsDue).Select(reward => reward.Button)]);
    }

    void TapAnyOf(Button[] buttons)
    {
        if (buttons.Length > 0)
            _monkey.Tap("map button", _dice.Pick(buttons));
    }

    void CheckMapIsPlayable()
    {
        FindWayBack();
        if (_game.IsOnMap)
            OpenPreGame();
    }

    void OpenPreGame()
    {
        _game.Tap(Main!.Map.OSRCMap.BtnPlay);
        _game.WaitForPopup<PreGamePopup>();
    }
}

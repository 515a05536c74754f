namespace Wendamar;

// From the top: the bar, the streak meter and the star bar, the board, and the strip for the banner.
sealed partial class WDGame
{
    // Heights from the board's middle, in stage pixels.
    const float StartTextY = -175;
    const float BoosterButtonsY = -352;

    FitTheVerticalParents _frame = null!;

    /// <summary>What stands on the table beside the board, and moves with it.</summary>
    Node _besideBoard = null!;

    float TopBarY => FitTheVerticalParents.StageY(_frame.Top);

    float MetersY => FitTheVerticalParents.StageY(_frame.BoardStrakAndStars);

    /// <summary>The board's centre, in world units.</summary>
    float BoardY => FitTheVerticalParents.StageY(_frame.BoardCards) / Stage.PixelsPerUnit;

    public static WDGame Build(Node parent) => parent.Spawn<WDGame>((game, node) =>
    {
        game.PBGameCard = GameCard.Build;
        game._frame = FitTheVerticalParents.Build(node);
        Canvas.CoverStage(node.Child("table"), (int)EDepthSorting.GAMEBG).Node.Picture(Art.Board["table"]);
        game.BuildBoard(node.Child("board"));
        game.BuildHud(Canvas.CoverStage(node.Child("hud"), (int)EDepthSorting.ON_BG_2).Node);
        game.BuildBars(Canvas.CoverStage(node.Child("bars"), (int)EDepthSorting.BOARD_BORDER).Node);
        game._frame.Fitted += game.FollowTheFrame;
        game.FollowTheFrame();
    });

    /// <summary>Puts the board, and what stands beside it, where the frame now has the cards.</summary>
    void FollowTheFrame()
    {
        TBoard.LocalPosition = new(0, BoardY, 0);
        _besideBoard.At(0, BoardY * Stage.PixelsPerUnit);
    }

    void BuildBoard(Node board)
    {
        TBoard = board.Add<WDGameBordRezie>().Node;
        foreach (var place in new[] { BoardLayout.StackSlot(0), BoardLayout.OpenedCard })
        {
            var outline = new SpriteRenderer(Art.Board["card-slot"]) { Order = (int)EDepthSorting.ON_BG_0 };
            board.Child("card slot").At(place.X, place.Y).Add(outline);
        }
        TCardsDeck = board.Child("deck");
        TCardsStack = board.Child("stack");
        var panelPlace = BoardLayout.OutOfMovesPanel(EndTheGame.Width * Stage.UnitsPerPixel);
        EndTheGameIns = EndTheGame.Build(board.Child("out of moves").At(panelPlace.X, panelPlace.Y));
        coinOnCard = CoinOnCard.Build(board);
        ToturialHandContainer = PointingHand.Build(board);
    }

    /// <summary>What lies on the table around the board, under the cards.</summary>
    void BuildHud(Node hud)
    {
        StreakBonus = StreakBonus.Build(hud).At(-288, MetersY);
        CoinsFlyingP1 = hud.Child("bend of the coins' flight").At(-150, 120);
        StarsProgress = StarsProgress.Build(hud).At(149, MetersY);
        _besideBoard = hud.Child("beside the board");
        Toturial1Text = _besideBoard.Label("", 26, width: 560).At(0, StartTextY);
        Undo = UndoBtn.Build(_besideBoard).At(143, BoosterButtonsY);
        JokerButton = GoodBtn.Build(_besideBoard, Tone.Plum, null).At(204, BoosterButtonsY);
        JokerSprite = JokerButton.Img;
        JokerStreakAnimation = JokerStreakAnimation.Build(JokerSprite.Node);
        StrongCardBtn = GoodBtn.Build(_besideBoard, Tone.Green, null).At(265, BoosterButtonsY);
        StrongCardBtn.Btn.Node.Caption("FREE", 58, 24).Capsule.At(Anchor.Bottom, 0, -13);
    }

    void BuildBars(Node bars)
    {
        _frame.RoomWatch.addListener(bars.BannerRoom());
        bars.Picture(Art.Ui["top-bar"]).At(0, TopBarY);
        Wallet = Wallet.Build(bars).At(-188, TopBarY);
        BuildWeeklyCounter(bars);
        SettingsButton = bars.Button(Tone.Blue, Art.Icons["glyph-gear"], 54).At(258, TopBarY);
        SettingsButton.GreysWhenDisabled = false;
        Test_OpenBtn = TestPopup.BuildOpener(bars).At(198, TopBarY).Clicking();
        HomeButton = bars.Button(Tone.Plum, Art.Icons["glyph-home"], 52).At(138, TopBarY).Clicking();
    }
}

/*
 * Turns the statements of one level into a game record plus the source lines needed to report
 * problems. Read takes statements until the next heading or the end of the text; each one sets a
 * value on the record or adds cards to the current board. Only then does it number the cards of
 * all boards and settle what depends on the whole level: the rabbit, the clouds and the wires. The
 * record and the card lists build up in fields, so each level needs a new reader.
 */
using static Wendamar.WDevel.CardsLockerData;
using static Wendamar.WDLevelConfig;

namespace Wendamar.Harness;

/// <summary>Reads the settings and pieces of one level, up to the next heading, into its record.</summary>
sealed class LevelReader(Words words)
{
    public const string Heading = "level";

    /// <summary>The record keeps no board for the locker, so the game would put it on the first.</summary>
    const string LateLocker = "a locker cannot be on a later board";

    readonly WDevel _level = new();
    /// <summary>
    /// Cards of the finished boards, all in one list; the board still being read is kept in _board
    /// until BeginBoard moves it here.
    /// </summary>
    readonly List<SourceCard> _earlierBoards = [];
    readonly List<SourceCard> _board = [];

    public LevelSource Read(int number, string name, SourceLine line)
    {
        while (words.SkipBreaks() && words.Next != Heading)
            ReadStatement();

        // Earlier boards come first, so that the indexes noted in StartBoardIdxes fit the joined
        // list.
        SourceCard[] cards = [.. _earlierBoards, .. _board];
        // The source shares the record with this reader, so it also sees the cards, rabbit, clouds
        // and wires that are filled in below.
        var source = new LevelSource(number, name, line, _level, [.. cards.Select(card => card.Line)]);
        _level.OrderedCards = [.. cards.Select((card, index) => card.ToRecord(index))];
        SeatRabbit(cards);
        SpreadClouds(cards);
        WireNets.Join(cards, _level.OrderedCards);
        try
        {
            // The bytes are dropped. The call is made for the writer's own checks, whose refusal
            // is reported at the level's line.
            _level.ToBytes();
            return source;
        }
        catch (InvalidDataException refusal)
        {
            throw new LevelSourceException(source.Problem(refusal.Message));
        }
    }

    void ReadStatement()
    {
        if (words.TakeIf("stack"))
            _level.stackCount = words.Byte();
        else if (words.TakeIf("stars"))
            ReadStars();
        else if (words.TakeIf("streak"))
            ReadStreak();
        else if (words.TakeIf("ease"))
            _level.LevelConfig.MaxTrail = words.Byte();
        else if (words.TakeIf("wide"))
            _level.isScrollingBoard = true;
        else if (words.TakeIf("fans"))
            ReadFans();
        else if (words.TakeIf("clouds"))
            SetClouds(words.Pair(), words.Pair());
        else if (words.TakeIf("then"))
            BeginBoard();
        else
            new PieceReader(words).ReadInto(_board);
    }

    /// <summary>
    /// Any count of scores but three is an error. That they rise is tested later, by LevelChecks.
    /// </summary>
    void ReadStars() => (_level.Star1, _level.Star2, _level.Star3) =
        Array.ConvertAll(words.List(), score => (short)words.Whole(score, 0, short.MaxValue)) is [var a, var b, var c]
            ? (a, b, c)
            : throw words.Error("stars takes three scores");

    void ReadStreak()
    {
        var stages = Array.ConvertAll(words.List(), ReadStage);
        if (stages.Length < STREAK_STAGES_MIN)
            throw words.Error($"a streak needs at least {STREAK_STAGES_MIN} stages");
        _level.LevelConfig.StreakStages = stages;
    }

    StreakStage ReadStage(string stage)
    {
        // Splits a stage into its number and its prize: "5joker" leaves "joker" here, and cutting
        // those five letters off the end leaves "5".
        var prize = stage.TrimStart([.. "0123456789"]);
        return new((byte)words.Whole(stage[..^prize.Length], CRADS_IN_ROW_MIN, CRADS_IN_ROW_MAX), prize switch
        {
            "card" => EStreakBonus.MORE_CARD,
            "joker" => EStreakBonus.JOKER,
            "coins" => EStreakBonus.COINS,
            _ => throw words.Unexpected("card, joker or coins", prize),
        });
    }

    void ReadFans()
    {
        if (_earlierBoards.Count > 0)
            throw words.Error(LateLocker);
        var locker = _level.cardsLockerData;
        locker.HasLocker = true;
        // With "suits" no ranks follow and the locker keeps its initial type; otherwise a list of
        // ranks is due before "at".
        if (!words.TakeIf("suits"))
        {
            locker.CardLockerType = ECardLockerType.NUMBERS;
            locker.Numbers = Array.ConvertAll(words.List(), words.Rank);
        }

        words.Expect("at");
        locker.LockerPos = Field.ToBoard(words.Pair());
        if (words.TakeIf("vertical"))
            locker.CardLockerDirection = ECardLockerDirection.VERTICAL;
    }

    void SetClouds(Vector2 centre, Vector2 size)
    {
        _level.cardsLockerData.LockedPannelPos = Field.ToBoard(centre);
        _level.cardsLockerData.LockedPannelSize = Field.ToUnits(size);
    }

    void BeginBoard()
    {
        _earlierBoards.AddRange(_board);
        _board.Clear();
        var boards = _level.multiBoardData;
        // Notes where the new board starts. Boards of 10 and 8 cards followed by a third give 10
        // and 18; the first board's 0 is not stored, and LevelSource.Boards adds it.
        boards.StartBoardIdxes = [.. boards.StartBoardIdxes, (byte)_earlierBoards.Count];
    }

    /// <summary>
    /// Stores the rabbit as an index into the cards of all boards, the same number that its record
    /// carries. NoCollector means that none has been seated yet.
    /// </summary>
    void SeatRabbit(SourceCard[] cards)
    {
        foreach (var (index, card) in cards.Index().Where(it => it.Item.HasRabbit))
        {
            if (_level.CollectorCardIdx != WDevel.NoCollector)
                throw new LevelSourceException(new(card.Line, "a level has only one rabbit"));
            _level.CollectorCardIdx = (byte)index;
        }
    }

    /// <summary>Lays the clouds over the smallest rectangle that holds every clouded card.</summary>
    void SpreadClouds(SourceCard[] cards)
    {
        // With no clouded card, a rectangle set by a "clouds" statement stands; otherwise the one
        // worked out here replaces it.
        var clouded = Array.FindAll(cards, card => card.IsClouded);
        if (clouded is [])
            return;
        if (!_level.cardsLockerData.HasLocker)
            throw new LevelSourceException(new(clouded[0].Line, "clouds need fans"));
        // Skips the first board and looks for clouded cards after it. If there is one, the last
        // clouded card is on a later board too, so its line is the one to report.
        if (cards.Skip(_level.multiBoardData.StartBoardIdxes.FirstOrDefault(byte.MaxValue)).Any(it => it.IsClouded))
            throw new LevelSourceException(new(clouded[^1].Line, LateLocker));

        var min = clouded.Select(card => card.Box.Bounds.Min).Aggregate(Vector2.Min);
        var max = clouded.Select(card => card.Box.Bounds.Max).Aggregate(Vector2.Max);
        // Corners at (-2, 0) and (2, 3) give a centre of (0, 1.5) and a size of (4, 3).
        SetClouds((min + max) / 2, max - min);
    }
}

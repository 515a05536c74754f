using System.Text.Json.Nodes;

namespace Wendamar.Harness;

// The causes: what the game reports, what happens on the board, and the passing of time.
sealed partial class Ledger
{
    const string RefillStartKey = "cmnlv_saft";

    /// <summary>The life and the boosters that were taken for a level that has yet to begin.</summary>
    readonly HashSet<Holding> _staked = [];

    LevelCounts _counted;
    string _refillStart = "";
    bool _tournamentCountedStars;
    int? _finalRank;

    static WDDataCenter.ActualLevel Level => WDDataCenter.Instance.ActualLevelData;

    bool TournamentCountsStars => _game.World.Singles.Find<StarTournamentManager>()
        is { status: StarTournamentManager.Status.ACTIVE, playerData.showedStartedPopup.Value: true };

    void ForgetRun()
    {
        _staked.Clear();
        _counted = default;
        NoteTimers();
    }

    void NoteTimers()
    {
        var store = _game.World.Preferences;
        var tournament = _game.World.Singles.Find<StarTournamentManager>()?.playerData;
        _refillStart = store.GetString(RefillStartKey);
        _tournamentCountedStars = TournamentCountsStars;
        _finalRank = tournament is { readyToClaim.Value: true } ? tournament.finalRank.Value : null;
    }

    void BookCauses(List<SentEvent> reports, Dictionary<string, int> held)
    {
        int coinsBefore = _book[Holding.Coins.Key];
        BookBank(held);
        foreach (var report in reports)
        {
            if (report.Name == "rewardReceived")
                BookReward(report.Params);
            else if (report.Name == "transaction")
                BookPurchase(report.Params);
        }

        // After the purchases, as in the frame: lives bought and one taken at once for a level also restart the wait.
        BookRefill();
        if (_game.World.Singles.Find<WDMain>() is not { } main)
            return;

        BookStakes(held);
        BookLevel(main.Game, held);
        BookTournamentEnd(held);

        // An undo takes back a move's coins only from a player who still has them.
        if (_book[Holding.Coins.Key] < 0 && held[Holding.Coins.Key] is >= 0 and var coins && coins <= coinsBefore)
            _book[Holding.Coins.Key] = coins;
        if (_staked.Count > 0 && _hearsReports && _game.IsOnMap)
            throw new HarnessException($"{_staked.First().Key} was taken for a level that did not begin.");
    }

    void BookReward(JsonObject reward)
    {
        string source = (string)reward["rewardSource"]!;
        _trial.Did($"paid: {source}");

        // These two are reported some time after they are paid, and are booked from the level's own counts.
        if (source is "levelCollected" or "levelCleared")
            return;

        foreach (var holding in Holding.All.Where(holding => holding.RewardField is not null))
            Book(holding, (int)reward[holding.RewardField!]!);
        Book(Holding.Bank, 0, LivesFeature.MAX_BANK_CELLS);
        if (source == "starsChest")
            Book(Holding.ChestStars, -WDStarsChest.SHOULD_COLLECT);
        if (source == "starTournament")
            _book[Holding.TournamentStars.Key] = 0;
    }

    void BookPurchase(JsonObject purchase)
    {
        _trial.Did($"bought: {purchase["transactionName"]}");
        if (purchase["productsSpent"]!["virtualCurrencies"] is JsonArray and [{ } spent])
            Book(Holding.Coins, -(int)spent["virtualCurrency"]!["virtualCurrencyAmount"]!);
        foreach (var item in purchase["productsReceived"]!["items"]!.AsArray().Select(entry => entry!["item"]!))
        {
            // A refill bought in the frame in which time has earned lives still fills the heart only to the top.
            if (Holding.All.FirstOrDefault(it => it.ItemNames.Contains((string)item["itemName"]!)) is { } holding)
            {
                int most = holding == Holding.Lives ? LivesFeature.MAX_LIVES : int.MaxValue;
                Book(holding, (int)item["itemAmount"]!, most);
            }
        }
    }

    void BookBank(Dictionary<string, int> held)
    {
        if (held[Holding.Bank.Key] >= _book[Holding.Bank.Key])
            return;
        _trial.Did("lives from the bank");
        Book(Holding.Bank, -1);
        Book(Holding.Lives, 1);
    }

    void BookRefill()
    {
        bool hasRestarted = _game.World.Preferences.GetString(RefillStartKey) != _refillStart;
        if (!hasRestarted || !long.TryParse(_refillStart, out long start))
            return;
        long intervals = (_game.Device.Clock.GetUtcNow().UtcTicks - start) / LivesFeature.AUTO_FILL_TS.Ticks;
        Book(Holding.Lives, (int)Math.Clamp(intervals, 0, LivesFeature.MAX_LIVES), LivesFeature.MAX_LIVES);
    }

    /// <summary>A level takes at most one life and one of each chosen booster, or else gives them back.</summary>
    void BookStakes(Dictionary<string, int> held)
    {
        var chosen = Holding.Boosters.Where(booster => Level.Boosters[booster.Kind]).Select(booster => booster.Stock);
        foreach (var holding in chosen.Append(Holding.Lives))
        {
            int change = held[holding.Key] - _book[holding.Key];
            if ((change == -1 && _staked.Add(holding)) || (change == 1 && _staked.Remove(holding)))
                Book(holding, change);
        }
    }

    void BookLevel(WDGame board, Dictionary<string, int> held)
    {
        var counts = LevelCounts.Of(board, Level);
        if (counts.Deal != _counted.Deal)
        {
            _trial.Did("levels started", Level.LevelIdx);
            _staked.Clear();
            _counted = default;
        }

        bool wasUndoFree = _counted.IsUndoFree && !counts.IsUndoFree && counts.Undos > _counted.Undos;
        Book(Holding.Coins, counts.Coins - _counted.Coins);
        Book(Holding.Jokers, _counted.Jokers - counts.Jokers);
        Book(Holding.MoreCards, _counted.MoreCards - counts.MoreCards);
        Book(Holding.Undos, wasUndoFree ? 0 : _counted.Undos - counts.Undos);
        if (counts.IsWon && !_counted.IsWon)
            BookWin(held);
        _counted = counts;
    }

    /// <summary>All that a win brings is due in its very frame.</summary>
    void BookWin(Dictionary<string, int> held)
    {
        _trial.Did("levels won");
        Trial.Require(Level.LevelClearedCoins > 0, "The win's coins were not paid with it.");
        Book(Holding.Level, 1, WDDataCenter.Instance.LevelsSetData.MaxLevel);
        Book(Holding.Lives, Level.TookLive ? 1 : 0, LivesFeature.MAX_LIVES);
        Book(Holding.ChestStars, Level.CalculteStars(), WDStarsChest.SHOULD_COLLECT);

        // In a frame in which the tournament opens or closes, the win may fall on either side.
        bool isCounted = _tournamentCountedStars == TournamentCountsStars
            ? TournamentCountsStars
            : held[Holding.TournamentStars.Key] != _book[Holding.TournamentStars.Key];
        Book(Holding.TournamentStars, isCounted ? Level.CalculteStars() : 0);
    }

    /// <summary>Only a place that wins nothing gives its stars up without a reward.</summary>
    void BookTournamentEnd(Dictionary<string, int> held)
    {
        bool winsNothing = _finalRank is { } rank && StarTournamentManager.PrizeFor(rank) is [];
        if (winsNothing && held[Holding.TournamentStars.Key] == 0)
            _book[Holding.TournamentStars.Key] = 0;
    }

    /// <summary>What the level on the board has paid and used so far.</summary>
    /// <param name="Deal">Something that each set-up of a level makes anew.</param>
    readonly record struct LevelCounts(
        object? Deal, int Coins, int Undos, int Jokers, int MoreCards, bool IsUndoFree, bool IsWon)
    {
        public static LevelCounts Of(WDGame board, WDDataCenter.ActualLevel level) => new(
            level.DropDeckStreaks,
            level.LevelCollectedCoins + level.LevelClearedCoins,
            level.UndoUsed,
            level.JokerUsed,
            level.MoreCardsUsed,
            board._undoGiveFree,
            board.IsWon);
    }
}

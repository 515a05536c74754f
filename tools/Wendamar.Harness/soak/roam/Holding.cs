namespace Wendamar.Harness;

/// <summary>Something that a player owns, as the save holds it and as the analytics name it.</summary>
/// <param name="RewardField">Its field in the report of a reward.</param>
/// <param name="ItemNames">What the reports of purchases call it.</param>
sealed record Holding(string Key, string? RewardField = null, params string[] ItemNames)
{
    public static readonly Holding
        Coins = new("cmnpd_coins", "coinsReceived", "coins"),
        Lives = new("cmnlv_cnt", null, "lives"),
        Bank = new("cmn_blc", "livesReceived"),
        Undos = new("_cgs_UNDO", "undoReceived", "UNDO", "undo"),
        Jokers = new("_cgs_JOKER", "jokerReceived", "JOKER", "joker"),
        MoreCards = new("_cgs_MORE_CRADS", "moreCardsReceived", "MORE_CRADS", "moreCards"),
        Level = new("wd_opned_lvl"),
        ChestStars = new("wd_scll"),
        TournamentStars = new("star_tournament_stars");

    public static readonly IReadOnlyList<(WDDataCenter.IAP.EGoods Kind, Holding Stock)> Boosters =
    [
        (WDDataCenter.IAP.EGoods.BOOSTER_1, new("_cgs_BOOSTER_1", "pregJokerReceived", "BOOSTER_1", "preGameJoker")),
        (WDDataCenter.IAP.EGoods.BOOSTER_2,
            new("_cgs_BOOSTER_2", "pregMoreCardsReceived", "BOOSTER_2", "preGameMoreCards")),
        (WDDataCenter.IAP.EGoods.BOOSTER_3,
            new("_cgs_BOOSTER_3", "pregCleanerReceived", "BOOSTER_3", "preGameCleaner")),
    ];

    public static readonly IReadOnlyList<Holding> All =
    [
        Coins, Lives, Bank, Undos, Jokers, MoreCards, Level, ChestStars, TournamentStars,
        .. Boosters.Select(booster => booster.Stock),
    ];

    /// <summary>How much of each holding the running game's store has.</summary>
    public static Dictionary<string, int> Read(World world) =>
        All.ToDictionary(holding => holding.Key, holding => world.Preferences.GetInt(holding.Key));
}

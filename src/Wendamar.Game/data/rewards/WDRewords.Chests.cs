/*
 * Holds the two chests' weighted gift tables and draws from them. Weighted turns rows of named
 * gifts into sorted entries, a ChestRewords keeps three such lists, and Draw picks from each
 * through RewordHelper. Static fields initialise in textual order, so the named gifts must stay
 * above the tables that copy them.
 */
using EGift = Wendamar.WDDataCenter.Gifts.EGift;
using Gift = Wendamar.WDDataCenter.Gifts.Gift;
using NamedGift = (string Id, Wendamar.WDDataCenter.Gifts.Gift? Gift);
using WeightedGift = Wendamar.RewordHelper.RewordWithData<Wendamar.WDDataCenter.Gifts.Gift?>;

namespace Wendamar;

static partial class WDRewords
{
    /// <summary>
    /// A row with weight but no gift: when it is picked, Draw leaves that list out of the result.
    /// </summary>
    static readonly NamedGift NOTHING = ("NOTHING", null);
    static readonly NamedGift COINS_20 = ("COINS_200", new(EGift.COINS_PACK, 200));
    static readonly NamedGift COINS_30 = ("COINS_300", new(EGift.COINS_PACK, 300));
    static readonly NamedGift COINS_50 = ("COINS_500", new(EGift.COINS_PACK, 500));
    static readonly NamedGift BOOSTERS_UNDO_1 = ("BOOSTERS_UNDO_1", new(EGift.UNDO, 1));
    static readonly NamedGift BOOSTERS_UNDO_2 = ("BOOSTERS_UNDO_2", new(EGift.UNDO, 2));
    static readonly NamedGift BOOSTER_MORE_CARDS = ("BOOSTER_MORE_CARDS", new(EGift.MORE_CARDS, 1));
    static readonly NamedGift BOOSTERS_JOKER = ("BOOSTERS_JOKER", new(EGift.JOKER, 1));
    static readonly NamedGift PREGAME_JOKER = ("PREGAME_JOKER", new(EGift.BOOSTER_1, 1));
    static readonly NamedGift PREGAME_MORE_CARDS = ("PREGAME_MORE_CARDS", new(EGift.BOOSTER_2, 1));
    static readonly NamedGift PREGAME_CLEANER = ("PREGAME_CLEANER", new(EGift.BOOSTER_3, 1));
    static readonly NamedGift BANK_LIVES = ("BANK_LIVES", new(EGift.BANK_LIVES, 5));

    /// <summary>
    /// The coin weights sum to 11 and are tried as 2, 4, 5. A draw of 7 passes 2 (5 left), then 4
    /// (1 left), and lands on COINS_200, so that gift has 5 chances in 11.
    /// </summary>
    static readonly ChestRewords LevelsChestRewords = new(
        Weighted((COINS_20, 5), (COINS_30, 4), (COINS_50, 2)),
        Weighted((BOOSTERS_UNDO_1, 2), (BOOSTERS_UNDO_2, 7), (BOOSTER_MORE_CARDS, 1), (BOOSTERS_JOKER, 1)),
        Weighted((PREGAME_JOKER, 1), (PREGAME_MORE_CARDS, 1), (PREGAME_CLEANER, 2), (BANK_LIVES, 2), (NOTHING, 2)));

    /// <summary>
    /// NOTHING holds 3 of the last list's 9 weights here, against 2 of 8 for the levels chest.
    /// </summary>
    static readonly ChestRewords StarChestRewords = new(
        Weighted((COINS_20, 4), (COINS_30, 3), (COINS_50, 1)),
        Weighted((BOOSTERS_UNDO_1, 3), (BOOSTERS_UNDO_2, 6), (BOOSTER_MORE_CARDS, 1), (BOOSTERS_JOKER, 1)),
        Weighted((PREGAME_JOKER, 1), (PREGAME_MORE_CARDS, 1), (PREGAME_CLEANER, 1), (BANK_LIVES, 3), (NOTHING, 3)));

    public static Gift[] GetLevelsChestGifts() => LevelsChestRewords.Draw();

    public static Gift[] GetStarChestGifts() => StarChestRewords.Draw();

    static WeightedGift[] Weighted(params (NamedGift Named, int Weight)[] rows) => RewordHelper.OrderAcordingWeight(
        rows.Select(row => new WeightedGift(row.Named.Id, row.Weight, row.Named.Gift)));

    /// <summary>A chest's three weighted lists. It gives one pick of each.</summary>
    sealed class ChestRewords(WeightedGift[] coins, WeightedGift[] boosters, WeightedGift[] pregameBoosters)
    {
        readonly WeightedGift[] _coins = coins;
        readonly WeightedGift[] _boosters = boosters;
        readonly WeightedGift[] _pregameBoosters = pregameBoosters;

        /// <summary>
        /// OfType drops nulls. Only the third list has a NOTHING row, so a chest yields two or
        /// three gifts.
        /// </summary>
        public Gift[] Draw() =>
        [
            .. new[] { _coins, _boosters, _pregameBoosters }
                .Select(list => RewordHelper.GiveReword(list)?.MoreData)
                .OfType<Gift>(),
        ];
    }
}

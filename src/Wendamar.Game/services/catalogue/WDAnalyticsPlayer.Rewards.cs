/*
 * Reports a grant of gifts as one rewardReceived event, whose amounts are driven by the GiftFields
 * table.
 */
using EGift = Wendamar.WDDataCenter.Gifts.EGift;

namespace Wendamar;

// Gifts that the player was granted.
sealed partial class WDAnalyticsPlayer
{
    /// <summary>
    /// A gift whose kind has no row here is not counted in the event, so a new kind needs its own
    /// row.
    /// </summary>
    static readonly (EGift Kind, string Field)[] GiftFields =
    [
        (EGift.COINS_PACK, "coinsReceived"),
        (EGift.BANK_LIVES, "livesReceived"),
        (EGift.UNLIMTED_LIVES, "unlimitedLivesReceived"),
        (EGift.UNDO, "undoReceived"),
        (EGift.JOKER, "jokerReceived"),
        (EGift.MORE_CARDS, "moreCardsReceived"),
        (EGift.BOOSTER_1, "pregJokerReceived"),
        (EGift.BOOSTER_2, "pregMoreCardsReceived"),
        (EGift.BOOSTER_3, "pregCleanerReceived"),
        (EGift.WEEKLY_DOUBLE, "doubleSeasonal"),
        (EGift.LIMTED_TIME_BOOSTER_1, "unlimitedPregJokerReceived"),
        (EGift.LIMTED_TIME_BOOSTER_2, "unlimitedPregMoreCardsReceived"),
        (EGift.LIMTED_TIME_BOOSTER_3, "unlimitedPregCleanerReceived"),
    ];

    public void SendGiveGift(string source, WDDataCenter.Gifts.Gift[] gifts, string? challengeAction)
    {
        var fields = new EventFields { ["rewardSource"] = source };
        if (challengeAction is not null)
            fields["challengeAction"] = challengeAction;
        // Gifts of one kind are added up, and a kind that was not granted is sent as 0: two UNDO
        // gifts of 1 and 2 give undoReceived 3 and jokerReceived 0.
        foreach (var (kind, field) in GiftFields)
            fields[field] = gifts.Where(gift => gift.EGift == kind).Sum(gift => gift.Count);
        Send("rewardReceived", fields);
    }
}

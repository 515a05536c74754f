using static Wendamar.WDevel.Card.ECardType;

namespace Wendamar.Harness;

/// <summary>What a level's card records will do on the board.</summary>
static class CardKinds
{
    /// <summary>It has a rank, and leaves the board by a tap.</summary>
    public static bool IsPlayed(this WDevel.Card card) => card.type is RANDOM or FORCE_VALUE or MIRROR;

    public static bool DropsByItself(this WDevel.Card card) => card.type is BONUS_CRAD or JOKER_PLACEHOLDER or BOX_KEY;

    public static bool IsJoker(this WDevel.Card card) => card.type == JOKER_PLACEHOLDER;

    public static bool IsBook(this WDevel.Card card) => card.type == BOX;

    public static bool IsKey(this WDevel.Card card) => card.type == BOX_KEY;

    public static bool CarriesElement(this WDevel.Card card) =>
        card.isScrolling || card.canBlocked || card.hasBomb || card.cardBinaryData.is_binary
        || card.CanCollected || card.Randomizer || card.ElectricWire;
}

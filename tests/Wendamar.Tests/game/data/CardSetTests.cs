using Cards = Wendamar.WDDataCenter.ActualCardsResources;

namespace Wendamar.Tests;

public class CardSetTests
{
    [Theory]
    [InlineData(0, "1", "SPADES", true)]
    [InlineData(51, "52", "HEARTS", true)]
    [InlineData(Cards.JOKER, "0", "CLUBS", false)]
    [InlineData(Cards.BONUS_CARD, "bonus_card", "CLUBS", false)]
    [InlineData(Cards.BOX_KEY, "key", "SPADES", false)]
    public void A_card_code_has_a_face_and_a_suit(int code, string sprite, string suit, bool hasValue)
    {
        using var run = GameRun.Empty();
        var cards = WDDataCenter.Instance.ActualCardsResourcesData;
        cards.LoadSet(1);

        Assert.Equal(
            (sprite, suit, hasValue),
            (cards.GetFace(code).Name, $"{Cards.GetColor(code)}", Cards.IsValueCard(code)));
    }
}

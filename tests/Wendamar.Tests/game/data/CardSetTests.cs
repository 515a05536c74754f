using System.Xml.Linq;
using Cards = Wendamar.WDDataCenter.ActualCardsResources;

namespace Wendamar.Tests;

public class CardSetTests
{
    const string Mark = "#rank-mark";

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

    /// <summary>A turned 6 would read as a 9 and the other way round, were it not for the mark under each.</summary>
    [Fact]
    public void Every_six_and_nine_and_no_other_rank_is_marked_wherever_a_face_shows_it()
    {
        using var run = GameRun.Empty();
        var cards = WDDataCenter.Instance.ActualCardsResourcesData;
        cards.LoadSet(1);
        var faces = Enumerable.Range(0, cards.CARDS_COUNT)
            .Select(code => (Rank: code / 4, Sprite: cards.GetFace(code)))
            .Concat(Enumerable.Range(0, Cards.COUNT_OF_NUMBERS)
                .Select(rank => (Rank: rank, Sprite: Cards.GetStrongCard(rank))));
        var art = XElement.Load(Path.Combine(Resources.PackagedFolder, "art", "cards1.svg"));

        var wrong = faces.Where(face =>
        {
            var uses = UsesIn(art, face.Sprite.Name);
            var glyphs = uses.Where(use => use.Href.StartsWith("#rank-", StringComparison.Ordinal) && use.Href != Mark)
                .Select(use => use.Place).ToList();
            var marks = uses.Where(use => use.Href == Mark).Select(use => use.Place);
            bool marked = face.Rank is 5 or 8;
            return glyphs.Count == 0 || !marks.SequenceEqual(marked ? glyphs : []);
        });

        Assert.Empty(wrong.Select(face => face.Sprite.Name));
    }

    /// <summary>What a sprite of the atlas draws by reference, and where.</summary>
    static List<(string Href, string? Place)> UsesIn(XElement atlas, string sprite) =>
    [
        .. atlas.Descendants().Single(element => (string?)element.Attribute("id") == sprite).Descendants()
            .Where(element => element.Name.LocalName == "use")
            .Select(use => ((string)use.Attribute("href")!, (string?)use.Attribute("transform"))),
    ];
}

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

    /// <summary>
    /// A rank drawn into a face would turn with the card; the game draws it over the face instead, upright. So a face
    /// draws no rank of its own, and its index is its rank in its suit's ink.
    /// </summary>
    [Fact]
    public void Every_face_leaves_its_rank_to_a_corner_index_of_that_rank_in_its_suit_s_ink()
    {
        using var run = GameRun.Empty();
        var cards = WDDataCenter.Instance.ActualCardsResourcesData;
        cards.LoadSet(1);
        var art = XElement.Load(Path.Combine(Resources.PackagedFolder, "art", "cards1.svg"));
        string[] glyphs = ["a", "2", "3", "4", "5", "6", "7", "8", "9", "10", "j", "q", "k"];

        var wrong = Enumerable.Range(0, cards.CARDS_COUNT).Where(code =>
        {
            var face = cards.GetFace(code);
            string ink = Cards.GetColor(code) is Cards.ECOLORES.SPADES or Cards.ECOLORES.CLUBS ? "#2b1b3d" : "#d61f3f";
            return UsesIn(art, face.Name).Any(use => use.Href.StartsWith("#rank-", StringComparison.Ordinal))
                || cards.GetIndex(face) is not { } index
                || !FillsIn(art, index.Name).SequenceEqual([($"#rank-{glyphs[code / 4]}", ink)]);
        });

        Assert.Empty(wrong.Select(code => cards.GetFace(code).Name));
        Assert.Null(cards.GetIndex(cards.JokerFace));
    }

    /// <summary>
    /// A strong card shows its rank in its own picture, and is only ever seen upright; still, its 6 and 9 are marked.
    /// </summary>
    [Fact]
    public void Every_strong_six_and_nine_and_no_other_strong_rank_is_marked()
    {
        using var run = GameRun.Empty();
        var art = XElement.Load(Path.Combine(Resources.PackagedFolder, "art", "cards1.svg"));
        var faces = Enumerable.Range(0, Cards.COUNT_OF_NUMBERS)
            .Select(rank => (Rank: rank, Sprite: Cards.GetStrongCard(rank)));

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

    /// <summary>What a sprite of the atlas draws by reference, and in which colour.</summary>
    static List<(string Href, string? Fill)> FillsIn(XElement atlas, string sprite) =>
    [
        .. Sprite(atlas, sprite).Descendants().Where(element => element.Name.LocalName == "use")
            .Select(use => ((string)use.Attribute("href")!, (string?)use.Attribute("fill"))),
    ];

    /// <summary>What a sprite of the atlas draws by reference, and where.</summary>
    static List<(string Href, string? Place)> UsesIn(XElement atlas, string sprite) =>
    [
        .. Sprite(atlas, sprite).Descendants().Where(element => element.Name.LocalName == "use")
            .Select(use => ((string)use.Attribute("href")!, (string?)use.Attribute("transform"))),
    ];

    static XElement Sprite(XElement atlas, string sprite) =>
        atlas.Descendants().Single(element => (string?)element.Attribute("id") == sprite);
}

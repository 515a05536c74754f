using Cards = Wendamar.WDDataCenter.ActualCardsResources;
using Suit = Wendamar.WDDataCenter.ActualCardsResources.ECOLORES;

namespace Wendamar.Tools;

/// <summary>Every picture of card set 1, laid out on the felt.</summary>
static class CardShots
{
    static readonly Color Felt = Color.Hex(0x15716A);

    /// <summary>The height of the smallest window in which a card must still be read.</summary>
    const float SmallestWindow = 600;

    public static void Shoot(Album album)
    {
        using var run = GameRun.Empty();
        var cards = WDDataCenter.Instance.ActualCardsResourcesData;
        cards.LoadSet(1);
        var ranks = Enumerable.Range(0, Cards.COUNT_OF_NUMBERS);

        album.Columns = 3;
        ShootGrid("faces", cards.CradsFaces, columns: 8, scale: 0.98f);
        ShootGrid("court", [.. cards.CradsFaces[..4], .. cards.CradsFaces[^12..]], columns: 4, scale: 1.9f);
        ShootGrid(
            "special-and-strong",
            [
                cards.CradsBG, cards.JokerFace, cards.BonusCard, cards.Box, cards.BoxKey,
                .. ranks.Select(Cards.GetStrongCard),
            ],
            columns: 4,
            scale: 1.7f);
        ShootTurned();

        // Sixes, nines and an eight turned up to a half turn, past the quarter turn that levels keep to, one angle to
        // a column: first at the board's size, then as small as in a window 600 pixels high.
        void ShootTurned()
        {
            var canvas = run.NewCanvas();
            canvas.Fill(Felt);
            int[] angles = [0, 60, 90, 120, 150, 180];
            const int Six = 5, Nine = 8, Eight = 7;
            int[] codes =
            [
                Cards.GetIdx(Six, (int)Suit.SPADES), Cards.GetIdx(Nine, (int)Suit.SPADES),
                Cards.GetIdx(Six, (int)Suit.HEARTS), Cards.GetIdx(Nine, (int)Suit.HEARTS),
                Cards.GetIdx(Eight, (int)Suit.SPADES),
            ];
            float[] scales = [1, SmallestWindow / Stage.Height];
            float cellWidth = (float)Stage.Width / angles.Length;
            float y = Stage.Height / 2f;
            foreach (float scale in scales)
            {
                foreach (int code in codes)
                {
                    float cellHeight = Stage.Height * scale / (codes.Length * scales.Sum());
                    y -= cellHeight / 2;
                    foreach (var (column, angle) in angles.Index())
                    {
                        canvas.Picture(cards.CradsFaces[code]).Scaled(scale).Turned(angle)
                            .At((column + 0.5f) * cellWidth - Stage.Width / 2f, y);
                    }
                    y -= cellHeight / 2;
                }
            }
            run.Step();
            album.Shoot(run, "turned");
            canvas.Destroy();
        }

        void ShootGrid(string name, Sprite[] sprites, int columns, float scale)
        {
            var canvas = run.NewCanvas();
            LayOut(canvas, sprites, columns, scale);
            run.Step();
            album.Shoot(run, name);
            canvas.Destroy();
        }
    }

    static void LayOut(Node canvas, Sprite[] sprites, int columns, float scale)
    {
        int rows = (sprites.Length + columns - 1) / columns;
        float cellWidth = (float)Stage.Width / columns;
        float cellHeight = (float)Stage.Height / rows;
        canvas.Fill(Felt);
        foreach (var (index, sprite) in sprites.Index())
        {
            canvas.Picture(sprite).Scaled(scale).At(
                (index % columns + 0.5f) * cellWidth - Stage.Width / 2f,
                Stage.Height / 2f - (index / columns + 0.5f) * cellHeight);
        }
    }
}

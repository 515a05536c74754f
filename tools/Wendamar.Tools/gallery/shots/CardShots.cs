using Cards = Wendamar.WDDataCenter.ActualCardsResources;
using Suit = Wendamar.WDDataCenter.ActualCardsResources.ECOLORES;

namespace Wendamar.Tools;

/// <summary>Every picture of card set 1, laid out on the felt, and cards turned as far as levels turn them.</summary>
static class CardShots
{
    static readonly Color Felt = Color.Hex(0x15716A);

    /// <summary>The height of the smallest window, in which a card must still be read.</summary>
    const float SmallestWindow = 360;

    /// <summary>How far levels turn their cards either way.</summary>
    const int WidestTilt = 90;

    const int Six = 5, Nine = 8, Eight = 7;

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
        ShootQuiz();

        // Sixes, nines and an eight at tilts across the levels' range, one tilt to a column: first at the board's
        // size, then as small as in the smallest window.
        void ShootTurned()
        {
            var canvas = run.NewCanvas();
            canvas.Fill(Felt);
            int[] angles = [0, 40, 50, 70, 90, -60];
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
                        Face(canvas, code, (column + 0.5f) * cellWidth - Stage.Width / 2f, y, angle, scale);
                    y -= cellHeight / 2;
                }
            }
            run.Step();
            album.Shoot(run, "turned");
            canvas.Destroy();
        }

        // Sixty cards for a reader who has not seen them, numbered, at the board's size on two pictures and as small
        // as in the smallest window on a third; the answers go beside them, not into them.
        void ShootQuiz()
        {
            var quiz = Quiz();
            const int Columns = 5, Rows = 6, PerPage = Columns * Rows;
            foreach (var (page, chunk) in quiz.Chunk(PerPage).Index())
                ShootQuizPage($"quiz-board-{page + 1}", chunk, page * PerPage, Columns, Rows, scale: 1);
            ShootQuizPage("quiz-small", quiz, 0, columns: 6, rows: 10, scale: SmallestWindow / Stage.Height);
            album.Note(
                "quiz-answers",
                string.Concat(quiz.Select((card, i) => $"{i + 1} {RankName(card.Code / 4)}\n")));
        }

        void ShootQuizPage(string name, (int Code, float Tilt)[] quiz, int first, int columns, int rows, float scale)
        {
            var canvas = run.NewCanvas();
            canvas.Fill(Felt);
            var cell = new Vector2(Stage.Width / (float)columns, Stage.Height / (float)rows);
            foreach (var (i, (code, tilt)) in quiz.Index())
            {
                var (row, column) = Math.DivRem(i, columns);
                var middle = new Vector2(
                    (column + 0.5f) * cell.X - Stage.Width / 2f, Stage.Height / 2f - (row + 0.5f) * cell.Y);
                Face(canvas, code, middle.X, middle.Y - cell.Y * 0.06f, tilt, scale);
                canvas.Label($"{first + i + 1}", 20, 40).At(middle.X - cell.X * 0.38f, middle.Y + cell.Y * 0.4f);
            }
            run.Step();
            album.Shoot(run, name);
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

    /// <summary>
    /// Sixty cards of a fixed seed: every rank, with many sixes and nines, each of any suit at any tilt that a level
    /// may give it.
    /// </summary>
    static (int Code, float Tilt)[] Quiz()
    {
        const int Count = 60, OfSixAndOfNine = 14;
        var random = new System.Random(60);
        int[] ranks =
        [
            .. Enumerable.Repeat(Six, OfSixAndOfNine),
            .. Enumerable.Repeat(Nine, OfSixAndOfNine),
            .. Enumerable.Range(0, Count - 2 * OfSixAndOfNine).Select(i => i % Cards.COUNT_OF_NUMBERS),
        ];
        random.Shuffle(ranks);
        return
        [
            .. ranks.Select(rank => (
                Cards.GetIdx(rank, random.Next((int)Suit.COUNT)),
                (float)(random.NextDouble() * 2 - 1) * WidestTilt)),
        ];
    }

    static string RankName(int rank) => rank switch
    {
        0 => "A",
        10 => "J",
        11 => "Q",
        12 => "K",
        _ => $"{rank + 1}",
    };

    /// <summary>A face with its corner index, as a card on the board draws it.</summary>
    static void Face(Node canvas, int code, float x, float y, float tilt, float scale)
    {
        var face = canvas.Picture(WDDataCenter.Instance.ActualCardsResourcesData.CradsFaces[code]);
        CornerIndex.Over(face.Scaled(scale).Turned(tilt).At(x, y));
    }

    static void LayOut(Node canvas, Sprite[] sprites, int columns, float scale)
    {
        int rows = (sprites.Length + columns - 1) / columns;
        float cellWidth = (float)Stage.Width / columns;
        float cellHeight = (float)Stage.Height / rows;
        canvas.Fill(Felt);
        foreach (var (index, sprite) in sprites.Index())
        {
            var picture = canvas.Picture(sprite).Scaled(scale).At(
                (index % columns + 0.5f) * cellWidth - Stage.Width / 2f,
                Stage.Height / 2f - (index / columns + 0.5f) * cellHeight);
            CornerIndex.Over(picture);
        }
    }
}

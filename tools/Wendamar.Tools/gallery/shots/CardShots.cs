namespace Wendamar.Tools;

/// <summary>Every picture of card set 1, laid out on the felt.</summary>
static class CardShots
{
    static readonly Color Felt = Color.Hex(0x15716A);

    public static void Shoot(Album album)
    {
        using var run = GameRun.Empty();
        var cards = WDDataCenter.Instance.ActualCardsResourcesData;
        cards.LoadSet(1);
        var ranks = Enumerable.Range(0, WDDataCenter.ActualCardsResources.COUNT_OF_NUMBERS);

        album.Columns = 3;
        ShootGrid("faces", cards.CradsFaces, columns: 8, scale: 0.98f);
        ShootGrid("court", [.. cards.CradsFaces[..4], .. cards.CradsFaces[^12..]], columns: 4, scale: 1.9f);
        ShootGrid(
            "special-and-strong",
            [
                cards.CradsBG, cards.JokerFace, cards.BonusCard, cards.Box, cards.BoxKey,
                .. ranks.Select(WDDataCenter.ActualCardsResources.GetStrongCard),
            ],
            columns: 4,
            scale: 1.7f);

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

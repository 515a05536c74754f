namespace Wendamar.Tools;

/// <summary>Every board of every level as it is dealt, drawn straight from its record.</summary>
static class LevelShots
{
    public static void Shoot(Album album)
    {
        (album.Columns, album.Rows) = (8, 3);
        using var run = GameRun.Empty();
        WDDataCenter.Instance.ActualCardsResourcesData.LoadSet(1);
        foreach (var source in LevelSources.Read(LevelSources.GameFolder).Levels)
        {
            // Of a board's deals, the last is one with a joker if it has a place for one.
            foreach (var deal in Deal.AllOf(source).GroupBy(deal => deal.Board, (_, all) => all.Last()))
            {
                var canvas = run.NewCanvas();
                new LevelPicture(deal).Draw(canvas);
                run.Step();
                album.Shoot(run, $"{source.Number:000} {source.Name}{(deal.IsFirst ? "" : $" {deal.Board + 1}")}");
                canvas.Destroy();
            }
        }
    }
}

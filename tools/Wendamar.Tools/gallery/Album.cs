using SkiaSharp;

namespace Wendamar.Tools;

/// <summary>One set of the gallery: its pictures go to a folder of its name, its contact sheets beside that.</summary>
sealed class Album(string folder, string set) : IDisposable
{
    const int CaptionHeight = 26;
    const int SheetWidth = 1800;

    readonly List<(string Name, SKImage Picture)> _pictures = [];

    public int Count => _pictures.Count;

    /// <summary>Pictures across a contact sheet.</summary>
    public int Columns { get; set; } = 5;

    public int Rows { get; set; } = 2;

    /// <summary>Takes a picture of the run as it is now, or after some seconds.</summary>
    public void Shoot(GameRun run, string name, float after = 0)
    {
        run.Wait(after);
        using var bitmap = run.Render();
        Png.Save(bitmap, Path.Combine(folder, set, name + ".png"));
        _pictures.Add((name, SKImage.FromBitmap(bitmap)));
    }

    /// <summary>Puts a text file beside the set's pictures.</summary>
    public void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, set, name), text);

    /// <summary>Takes a picture after each wait in turn.</summary>
    public void Film(GameRun run, params (string Name, float Wait)[] moments)
    {
        foreach (var (name, wait) in moments)
            Shoot(run, name, after: wait);
    }

    public void WriteContactSheets()
    {
        foreach (var (index, page) in _pictures.Chunk(Columns * Rows).Index())
        {
            using var sheet = DrawSheet(page);
            Png.Save(sheet, Path.Combine(folder, index == 0 ? $"{set}.png" : $"{set}-{index + 1}.png"));
        }
    }

    public void Dispose() => _pictures.ForEach(shot => shot.Picture.Dispose());

    SKBitmap DrawSheet((string Name, SKImage Picture)[] page)
    {
        int width = SheetWidth / Columns;
        int height = width * Stage.Height / Stage.Width + CaptionHeight;
        int rows = (page.Length + Columns - 1) / Columns;
        var sheet = new SKBitmap(width * Math.Min(Columns, page.Length), height * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, (name, picture)) in page.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            var cell = SKRect.Create(column * width, row * height, width - 2, height - CaptionHeight);
            canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.Translate(cell.MidX, cell.Bottom + CaptionHeight / 2f);
            new TextPicture(name, new TextStyle(15, Engine.Color.White), new(width - 8, 0)).Paint(canvas);
            canvas.ResetMatrix();
        }

        return sheet;
    }
}

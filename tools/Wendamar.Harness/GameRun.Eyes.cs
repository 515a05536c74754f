using SkiaSharp;

namespace Wendamar.Harness;

// What a player sees.
public sealed partial class GameRun
{
    /// <summary>The words of every text that is shown, covered or not.</summary>
    public IEnumerable<string> Texts =>
        All<Text>().Where(text => text is { Enabled: true, Value.Length: > 0 }).Select(text => text.Value);

    public bool Shows(string words) => Texts.Contains(words);

    public bool Shows<T>() where T : Component => Find<T>() is not null;

    /// <summary>Every component of the type on an active node.</summary>
    public List<T> All<T>() where T : Component
    {
        var found = new List<T>();
        Collect(World.Scene.Root, found);
        return found;
    }

    public T? Find<T>() where T : Component => All<T>().FirstOrDefault();

    /// <summary>Waits until a component of the type is shown.</summary>
    public T WaitFor<T>(float seconds = 30) where T : Component
    {
        WaitUntil(Shows<T>, seconds, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Draws the present frame as a window of that size would show it.</summary>
    public SKBitmap Render(int width = Stage.Width, int height = Stage.Height)
    {
        World.MakeCurrent();
        var list = new DrawList();
        list.Read(World.Scene);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(canvas, list, new StageFit(width, height));
        return bitmap;
    }

    public void SavePicture(string path)
    {
        using var bitmap = Render();
        Png.Save(bitmap, path);
    }

    static void Collect<T>(Node node, List<T> found)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T component)
                found.Add(component);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveInScene)
                Collect(node.Children[i], found);
        }
    }
}

namespace Wendamar;

sealed partial class FullscreenTutorial
{
    /// <summary>
    /// How far the overlay floats towards the camera, as a share of the way. It is drawn that much smaller, so its
    /// pixels are the stage's, while the panel's distance looks larger and clears a card.
    /// </summary>
    const float Lift = 1 / 3f;

    const float ShadeAlpha = 0.76f;

    /// <summary>Covers the stage at the smallest scale in use. A power of two, so that the pivots are exact.</summary>
    const float ShadeReach = 2048;

    const float TextSize = 24;
    const float LineHeight = 33;

    public static FullscreenTutorial Build(Node parent) => parent.Spawn<FullscreenTutorial>((tutorial, node) =>
    {
        node.LocalPosition = Camera.Position * Lift;
        node.OnLayer(EDepthSorting.TOTURIAL_0);
        var overlay = node.Scaled(1 - Lift).Pixels();
        tutorial.Shield = overlay.Add<TutorialShield>();
        tutorial.spotLight = ShadeAround(overlay, Art.Board["spotlight-round"], 256, 256);
        tutorial.rectangle1 = ShadeAround(overlay, Art.Board["spotlight-rounded"], 460, 150);
        tutorial.rectangle2 = ShadeAround(overlay, Art.Board["spotlight-rounded"], 350, 300);
        tutorial.textPanel = overlay.Picture(Art.Board["tutorial-panel"]);
        tutorial.text = tutorial.textPanel.Node.Ink("", TextSize, width: 520);
        tutorial.ClosingHint = tutorial.textPanel.Node.Caption("Tap to continue", 180, 32).Capsule;
    });

    /// <summary>A sprite with a hole in it, and plain shade laid edge to edge on its four sides.</summary>
    static Node ShadeAround(Node overlay, Sprite hole, float width, float height)
    {
        var highlight = overlay.Child(hole.Name);
        var tint = Color.White.WithAlpha(ShadeAlpha);
        highlight.Picture(hole, width, height).Tinted(tint);
        foreach (int side in new[] { -1, 1 })
        {
            Shade(new(ShadeReach, height), centre: new(side * (width + ShadeReach) / 2, 0));
            Shade(new(2 * ShadeReach, ShadeReach), centre: new(0, side * (height + ShadeReach) / 2));
        }
        return highlight;

        // Shifted by its pivot, every piece has the same origin. Shared edges then round alike and leave no seam.
        void Shade(Vector2 size, Vector2 centre) =>
            highlight.Picture(Art.Board["shade"], size.X, size.Y).Tinted(tint).Node.Pivot =
                new Vector2(0.5f) - centre / size;
    }

    void FitPanelToText() =>
        textPanel.Node.Size = new(text.Width + 60, text.Value.Split('\n').Length * LineHeight + 42);
}

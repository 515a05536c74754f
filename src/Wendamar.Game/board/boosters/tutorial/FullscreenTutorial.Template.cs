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

    /// <summary>The spotlight's fade begins at this share of its radius.</summary>
    const float SpotClearShare = 0.72f;

    /// <summary>The rounded hole's shade fades in over its outer pixels, which its slices keep at any size.</summary>
    const float RoundedFeather = 26;

    public static FullscreenTutorial Build(Node parent) => parent.Spawn<FullscreenTutorial>((tutorial, node) =>
    {
        node.LocalPosition = Camera.Position * Lift;
        node.OnLayer(EDepthSorting.TOTURIAL_0);
        var overlay = node.Scaled(1 - Lift).Pixels();
        tutorial.Shield = overlay.Add<TutorialShield>();
        tutorial.spotLight = ShadeAround(overlay, Art.Board["spotlight-round"], new(256), new(256 * SpotClearShare));

        // A strip, for the streak meter at 0.9 and the fans at 0.855, as wide as the four fans need.
        tutorial.rectangle1 = Rounded(overlay, clear: new(318, 86));

        // An area, for the whole board at 1.8 and the edge of a scrolling one at 0.855. It stands on its target,
        // so that the text below it covers neither it nor, on a scrolling board, the stack.
        tutorial.rectangle2 = Rounded(overlay, clear: new(310, 243), raised: 89.5f);

        tutorial.textPanel = overlay.Picture(Art.Board["tutorial-panel"]);
        tutorial.text = tutorial.textPanel.Node.Ink("", TextSize, width: 520);
        tutorial.ClosingHint = tutorial.textPanel.Node.Caption("Tap to continue", 180, 32).Capsule;
    });

    static Node Rounded(Node overlay, Vector2 clear, float raised = 0) => ShadeAround(
        overlay, Art.Board["spotlight-rounded"], clear + new Vector2(2 * RoundedFeather), clear, raised);

    /// <summary>A sprite with a hole in it, and plain shade laid edge to edge on its four sides.</summary>
    /// <param name="clear">The part of the hole that shows the board unshaded.</param>
    /// <param name="raised">How far the hole's centre lies above the target.</param>
    static Node ShadeAround(Node overlay, Sprite hole, Vector2 size, Vector2 clear, float raised = 0)
    {
        var highlight = overlay.Child(hole.Name);
        var cutOut = highlight.Add<CutOut>();
        cutOut.Clear = clear;
        var shape = cutOut.Shape = highlight.Child("shape").At(0, raised);
        var tint = Color.White.WithAlpha(ShadeAlpha);
        shape.Picture(hole, size.X, size.Y).Tinted(tint);
        foreach (int side in new[] { -1, 1 })
        {
            Shade(new(ShadeReach, size.Y), centre: new(side * (size.X + ShadeReach) / 2, 0));
            Shade(new(2 * ShadeReach, ShadeReach), centre: new(0, side * (size.Y + ShadeReach) / 2));
        }
        return highlight;

        // Shifted by its pivot, every piece has the same origin. Shared edges then round alike and leave no seam.
        void Shade(Vector2 pieceSize, Vector2 centre) =>
            shape.Picture(Art.Board["shade"], pieceSize.X, pieceSize.Y).Tinted(tint).Node.Pivot =
                new Vector2(0.5f) - centre / pieceSize;
    }

    /// <summary>
    /// Sizes the panel to its text. A panel of up to two lines is centred on its place; a longer one keeps the edge
    /// toward the highlight where a two-line panel has it, and grows away.
    /// </summary>
    void FitPanelToText()
    {
        var panel = textPanel.Node;
        panel.Size = new(text.Width + 60, PanelHeight(text.Value.Split('\n').Length));
        float nearHalf = Math.Min(panel.Size.Y, PanelHeight(2)) / 2 / panel.Size.Y;
        panel.Pivot = new(0.5f, _textAbove ? nearHalf : 1 - nearHalf);
    }

    static float PanelHeight(int lines) => lines * LineHeight + 42;
}

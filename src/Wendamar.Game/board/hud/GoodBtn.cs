/*
 * Builds a square button whose picture can be swapped later, with the count and price handled by
 * its base class.
 */
namespace Wendamar;

/// <summary>A booster's square button beside the opened card.</summary>
sealed class GoodBtn : GoodCounter
{
    public Image Img = null!;

    public static GoodBtn Build(Node parent, Tone tone, Sprite? picture) => parent.Spawn<GoodBtn>((button, node) =>
    {
        button.Btn = node.BlankButton(tone, ButtonWidth, ButtonHeight);
        button.Img = button.Btn.Node.Picture(picture, 62).At(0, Buttons.FaceLift).Turned(-6);
        // Both displays stay hidden until a status update shows one.
        button.AddCountAndPrice(button.Btn.Node);
    });

    public void UpdateImage(Sprite sprite) => Img.Sprite = sprite;
}

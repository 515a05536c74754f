/*
 * Builds a star from two pictures laid over each other, one hollow and one full, inside a
 * pressable square. The popup that owns it handles the click and calls SetOn to choose the
 * picture.
 */
namespace Wendamar;

/// <summary>One star of a rating.</summary>
sealed class RateusStarBtn : Component
{
    const float Size = 80;

    public Button Btn = null!;
    public Node Full = null!;
    public Node Empty = null!;

    /// <summary>Its place in the row, from 0.</summary>
    public int IDX { get; private set; }

    public static RateusStarBtn Build(Node parent, int index) => parent.Spawn<RateusStarBtn>((star, node) =>
    {
        star.IDX = index;
        star.Btn = node.Sized(Size, Size).Pressable();
        star.Empty = node.Picture(Art.Icons["star-empty-cream"], Size).Node;
        star.Full = node.Picture(Art.Icons["star"], Size).Node;
        star.Full.Add<Animator>().State("in").Punch(star.Full).AtStart();
    });

    /// <summary>
    /// Sets the pictures to opposite values, so that just one of them shows.
    /// </summary>
    public void SetOn(bool on) => (Full.Active, Empty.Active) = (on, !on);
}

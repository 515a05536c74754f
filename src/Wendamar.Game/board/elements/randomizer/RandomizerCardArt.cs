namespace Wendamar;

/// <summary>The overlay of a randomizer card: a cube in a ring of arrows.</summary>
sealed class RandomizerCardArt : Component
{
    public const float CubeScale = 0.45f;

    public Node Face = null!;
    public Node Back = null!;
    public Node Cube = null!;

    /// <summary>Makes the animator that turns a card over to its new value.</summary>
    public Func<GameCard, AnimatorHelper> CardFlipAnimatorController = RandomizerFlip.Build;

    public static Atlas Sprites => Atlas.Named("randomizer");

    public static RandomizerCardArt Build(Node parent) => parent.Spawn<RandomizerCardArt>((art, node) =>
    {
        art.Back = node.Picture(Sprites["back-mark"]).Node;
        art.Face = node.Child("face").At(0, -20);
        var arrows = art.Face.Picture(Sprites["arrows"]);
        art.Cube = art.Face.Picture(Sprites["cube"]).Scaled(CubeScale).Node;
        art.Face.Add<Animator>().State("shown")
            .Turn(arrows, (0, 360), (0.8f, 0, Ease.Out))
            .Hop(art.Cube, 8, at: 0.1f)
            .AtStart();
    });

    public void ShowSide(bool face) => (Face.Active, Back.Active) = (face, !face);

    /// <summary>A cube that can fly, exactly over this one.</summary>
    public RandomizerCubeArt CopyCube(Node parent)
    {
        var copy = RandomizerCubeArt.Build(parent);
        (copy.Node.Position, copy.Node.Rotation) = (Cube.Position, Cube.Rotation);

        // As small as the cube that it leaves, on a card that makes room for another mark.
        copy.Node.LocalScale = Node.LocalScale;
        return copy;
    }
}

namespace Wendamar;

/// <summary>The leaf on a card that the ladybug may sit on.</summary>
sealed class BlockedCardsArt : Component
{
    public Node OnFace = null!;

    public static BlockedCardsArt Build(Node parent) => parent.Spawn<BlockedCardsArt>((art, node) =>
        art.OnFace = node.Picture(BettleArt.Sprites["mark"]).Node);
}

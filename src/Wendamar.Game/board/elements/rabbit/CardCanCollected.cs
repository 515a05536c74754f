namespace Wendamar;

/// <summary>The carrot on a card. It gives a wiggle when it comes into sight.</summary>
sealed class CardCanCollected : Component
{
    /// <summary>From the card's centre, in stage pixels.</summary>
    public static readonly Vector2 Place = new(15, -27);

    public static CardCanCollected Build(Node parent) => parent.Spawn<CardCanCollected>((_, node) =>
    {
        var carrot = node.Picture(Rabbit.Sprites["carrot-mark"]).At(Place.X, Place.Y);
        node.Add<Animator>().State("shown").Punch(carrot, at: 0.1f).Wobble(carrot, at: 0.1f).AtStart();
    });
}

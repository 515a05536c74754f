namespace Wendamar;

/// <summary>The board's sprites, curves and templates.</summary>
sealed partial class PBGame
{
    public static PBGame Instance => World.Current.Singles.GetOrCreate<PBGame>();

    public Sprite BoxSprite => Atlas.Named("cards1")["book"];
    public Sprite BoxKeySprite => Atlas.Named("cards1")["key"];

    /// <summary>Weighs the chance of a fitting board card by progress: a kind start, a tight middle, a finish.</summary>
    public Curve EaseDeckCurve { get; } = new((0, 1.1f), (0.55f, 0.9f), (1, 1.1f));

    /// <summary>Weighs the chance of a fitting stack card, which grows as the board empties.</summary>
    public Curve EaseStackCurve { get; } = new((0, 1), (0.6f, 0.95f), (1, 1.15f));
}

namespace Wendamar;

/// <summary>The board's sprites, curves and templates.</summary>
sealed partial class PBGame
{
    public static PBGame Instance => World.Current.Singles.GetOrCreate<PBGame>();

    public Sprite BoxSprite => Atlas.Named("cards1")["book"];
    public Sprite BoxKeySprite => Atlas.Named("cards1")["key"];

    /// <summary>The chance that a board card is left to luck, by progress: a kind start and a tight end.</summary>
    public Curve EaseDeckCurve { get; } = Curve.Linear(0, 0.4f, 1, 0.85f);

    /// <summary>The same for a drawn card. Whatever is not left to luck is picked to fit an open card.</summary>
    public Curve EaseStackCurve { get; } = Curve.Linear(0, 0.3f, 1, 0.6f);
}

using static Wendamar.WDDataCenter;

namespace Wendamar;

// A card that shows its front while another card lies over it is drawn a shade darker, so that it does not look
// free: a joker's place, a mirror, a bonus card or a key, or a face that a move has covered again.
sealed partial class GameCard
{
    /// <summary>How much darker a covered front is drawn, from 0 (not at all) to 1 (black).</summary>
    public const float CoveredShade = 0.3f;

    /// <summary>How long a card takes to darken or to brighten again.</summary>
    const float ShadeSeconds = 0.2f;

    float _shadeTarget;

    /// <summary>The card shows a picture other than its back.</summary>
    public bool ShowsFront => IsFaceUp || IsMirror() || IsBonusCard || CardIdx == ActualCardsResources.BOX_KEY;

    public void ShowCovered(bool covered) => _shadeTarget = covered ? CoveredShade : 0;

    protected override void LateUpdate()
    {
        if (CardUI.Shade == _shadeTarget)
            return;
        float step = Time.Delta * CoveredShade / ShadeSeconds;
        CardUI.Shade = CardUI.Shade < _shadeTarget
            ? Math.Min(CardUI.Shade + step, _shadeTarget)
            : Math.Max(CardUI.Shade - step, _shadeTarget);
    }

    /// <summary>A card taken out again starts bright.</summary>
    void ClearShade() => CardUI.Shade = _shadeTarget = 0;
}

namespace Wendamar;

/// <summary>The sounds, sprites and templates that all screens share.</summary>
sealed partial class PBCommon
{
    public static PBCommon Instance => World.Current.Singles.GetOrCreate<PBCommon>();

    public Template<WDTransitions> WDTransitionsRef { get; } = WDTransitions.Build;

    public Sprite CrownIconOn1 => Art.Events["crown-1"];
    public Sprite CrownIconOn2 => Art.Events["crown-2"];
    public Sprite CrownIconOn3 => Art.Events["crown-3"];

    /// <summary>The strong card's picture for each rank, ace first.</summary>
    public IReadOnlyList<Sprite> StrongCards => field ??=
    [
        .. Enumerable.Range(0, WDDataCenter.ActualCardsResources.COUNT_OF_NUMBERS)
            .Select(rank => Atlas.Named("cards1")[$"strong-{rank}"]),
    ];

    /// <summary>The crown of a crown rush rank; rank 0 has none.</summary>
    public static Sprite? GetCRSprite(int rank) => rank switch
    {
        1 => Instance.CrownIconOn1,
        2 => Instance.CrownIconOn2,
        3 => Instance.CrownIconOn3,
        _ => null,
    };
}

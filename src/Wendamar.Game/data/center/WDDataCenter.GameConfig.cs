namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>The opened levels at which features start, and how hard the dealer is at each level.</summary>
    public sealed class GameConfig
    {
        /// <summary>The crown rush.</summary>
        public const int StartCRFromLevel = 25;

        public const int StartStarTournamentFromLevel = 30;
        public const int WeeklyChallengetFromLevel = 11;

        /// <summary>The coins of one coin bonus of the streak meter.</summary>
        public const int StreakCoinsBouns = 30;

        /// <summary>Interstitial advertisements.</summary>
        public readonly int StartInerFromLevel = 11;

        /// <summary>Rewarded videos.</summary>
        public readonly int StartRVFromLevel = 6;

        public readonly int StartBunnerFromLevel = 31;

        /// <summary>On the last step only the configured factors count.</summary>
        static readonly EaseStep[] EaseLadder =
        [
            new(UpToLevel: 2, Stack: 0, Series: 0),
            new(UpToLevel: 5, Stack: 0.2f, Series: 0.2f),
            new(UpToLevel: 10, Stack: 0.3f, Series: 0.3f),
            new(UpToLevel: 15, Stack: 0.4f, Series: 0.4f),
            new(UpToLevel: 20, Stack: 0.6f, Series: 0.5f),
            new(UpToLevel: 25, Stack: 0.8f, Series: 0.8f),
            new(UpToLevel: 29, Stack: 1, Series: 1),
            new(UpToLevel: int.MaxValue, Stack: float.PositiveInfinity, Series: float.PositiveInfinity),
        ];

        readonly Config<float> _easeFactorStack = new("ease_factor_stack", 1);
        readonly Config<float> _easeFactorDeck = new("ease_factor_deck", 1);

        public float GetStartStackHardness(int level) => Math.Min(StepAt(level).Stack, _easeFactorStack.Value);

        public float GetStartSeriesHardness(int level) => Math.Min(StepAt(level).Series, _easeFactorDeck.Value);

        static EaseStep StepAt(int level) => EaseLadder.First(step => level <= step.UpToLevel);

        readonly record struct EaseStep(int UpToLevel, float Stack, float Series);
    }
}

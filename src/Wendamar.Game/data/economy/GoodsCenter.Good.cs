namespace Wendamar;

sealed partial class GoodsCenter
{
    /// <summary>One kind of good: how many the player owns, how long its use is free, and what it costs.</summary>
    public sealed class Good(string storageKey, int defaultCount, int packCount, int price, string analyticsName)
    {
        readonly PrefsIntData _storedCount = new PrefsIntData(storageKey, defaultCount).Within(0);
        readonly PrefsDateTime _endLimtedTime = new(storageKey + "endLT", DateTime.MinValue);

        public int CoinsPrice { get; private set; } = price;

        /// <summary>How many items one purchase for coins gives.</summary>
        public int BuyCount { get; } = packCount;

        public string AnalyticsName { get; } = analyticsName;

        public int Count => _storedCount.Value;
        public bool HasCount => Count > 0;
        public bool HasLimitedTime => GetLimitedTimeLeft() > TimeSpan.Zero;
        public bool HasCountOrLimitedTime => HasCount || HasLimitedTime;

        /// <summary>The trusted clock, or the device's while there is none.</summary>
        static DateTime Now => SeverTime.Instance.UtcNow ?? Time.UtcNow;

        /// <summary>What is left of the free use; negative once it is over.</summary>
        public TimeSpan GetLimitedTimeLeft() => _endLimtedTime.Value - Now;

        /// <summary>Takes one item, or nothing while use is free. False when there is neither.</summary>
        public bool TryUse()
        {
            if (HasLimitedTime)
                return true;
            if (!HasCount)
                return false;

            GiveGood(-1);
            return true;
        }

        public void GiveGood(int amount) => _storedCount.SetValue(_storedCount + amount);

        /// <summary>Starts a time of free use, or lengthens the one that is running.</summary>
        public void GiveLimtedTime(int minutesAmount) =>
            _endLimtedTime.SetValue((HasLimitedTime ? _endLimtedTime.Value : Now).AddMinutes(minutesAmount));

        public void UpdatePrice(int price) => CoinsPrice = price;
    }
}

namespace Wendamar;

// The daily bonus: its button's countdown, and collecting the day's gift.
sealed partial class WDMap
{
    void UpdateDailyBonusButton()
    {
        var bonus = DailyBonus.Instance;
        OSRCMap.DailyBonus.CanCollect(bonus.CanCollect);
        if (!bonus.CanCollect)
            OSRCMap.DailyBonus.TxtTimer.Value = TimeUtils.TimeSpanToDHMSString(bonus.TimeLeft);
    }

    void _dailyBonusClicked() => StartFromButton(_dailyBonusFlow());

    IEnumerator _dailyBonusFlow()
    {
        var calendar = WDPopups.Instance.DailyBonusAdapter;
        yield return calendar.ShowUntil(calendar.PlayEnter(), DailyBonusAdapter.EState.CLOSE);

        int beforeCoins = EconomyCenter.Instance.Coins;
        int day = DailyBonus.Instance.CurrentDay;
        if (!DailyBonus.Instance.TryCollect())
            yield break;

        // Granted together with the day, so that closing the game at the chest loses nothing.
        var gifts = Gifts.GetDailyBonus(day);
        Gifts.GiveGifts("dailyBonus", gifts);

        var chest = Gifts.IsMegaDay(day) ? ChestOpenArt.EChestType.DailyFinal : ChestOpenArt.EChestType.DailyRegular;
        yield return OpenChest(gifts, chest);
        StartRoutine(_playRecieveGift(beforeCoins, gifts));
    }
}

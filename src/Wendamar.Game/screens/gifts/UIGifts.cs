/*
 * Turns a gift into one visible layout with its picture and amount. UpdateGift chooses by kind:
 * plain counts use the single layout, timed boosters and double weekly items have their own, and
 * lives use a container with two inner layouts. The Show methods also switch off the other
 * layouts, so one widget can serve gift after gift. Build must have set the fields before the
 * first call.
 */
using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar;

/// <summary>Shows any gift, in the layout that suits its kind.</summary>
sealed partial class UIGifts : Component
{
    const int MinutesInHour = 60;

    public Node ImgWithCount = null!;
    public Image SingleImage = null!;
    public Text SingleCount = null!;
    public Node WeeklyDoubleContainer = null!;
    public Image WeeklyDoubleImg = null!;
    public Text WeeklyDoubleTxt = null!;
    public Node LimitedTimeConatainer = null!;
    public Image LimitedTimeImg = null!;
    public Text LimitedTimeTxt = null!;
    public Node LivesContainer = null!;
    public Node UnlimtedLivesContainer = null!;
    public Text UnlimtedLivesTimetxt = null!;
    public Node CountLivesContainer = null!;
    public Text CountLivestxt = null!;

    /// <summary>The pre-game boosters as this widget draws them.</summary>
    public Sprite jokerImage = null!;
    public Sprite extraCardImage = null!;
    public Sprite slicerImage = null!;

    public void UpdateGift(Gift gift)
    {
        // A kind without a case changes nothing, so the widget keeps showing what it showed
        // before.
        switch (gift.EGift)
        {
            case EGift.NONE or EGift.COINS_PACK:
                ShowSingle(gift, WDRewords.FormatCoins(gift.Count));
                break;
            case EGift.UNDO or EGift.JOKER or EGift.MORE_CARDS:
                ShowSingle(gift, $"X{gift.Count}");
                break;
            case EGift.BOOSTER_1:
                ShowSingle(jokerImage, $"X{gift.Count}");
                break;
            case EGift.BOOSTER_2:
                ShowSingle(extraCardImage, $"X{gift.Count}");
                break;
            case EGift.BOOSTER_3:
                ShowSingle(slicerImage, $"X{gift.Count}");
                break;
            case EGift.BANK_LIVES:
                ShowLives(CountLivesContainer);
                CountLivestxt.Value = $"+{gift.Count}";
                break;
            case EGift.UNLIMTED_LIVES:
                ShowLives(UnlimtedLivesContainer);
                UnlimtedLivesTimetxt.Value = Duration(gift.Count);
                break;
            case EGift.WEEKLY_DOUBLE:
                ShowAlone(WeeklyDoubleContainer);
                // Comes from the running challenge, since GetSprite has no picture for this kind
                // and would report it as missing.
                WeeklyDoubleImg.Sprite = WeeklyChallengeManager.Instance.GetPortraitSprite();
                WeeklyDoubleTxt.Value = Duration(gift.Count);
                break;
            case EGift.LIMTED_TIME_BOOSTER_1 or EGift.LIMTED_TIME_BOOSTER_2 or EGift.LIMTED_TIME_BOOSTER_3:
                ShowAlone(LimitedTimeConatainer);
                LimitedTimeImg.Sprite = GiftsSpritesSource.GetSprite(gift.EGift);
                LimitedTimeTxt.Value = Duration(gift.Count);
                break;
        }
    }

    /// <summary>
    /// From an hour up, only whole hours are shown and the rest is dropped: 59 gives 59m, 60 and 90
    /// both give 1h, and 150 gives 2h.
    /// </summary>
    static string Duration(int minutes) => minutes >= MinutesInHour ? $"{minutes / MinutesInHour}h" : $"{minutes}m";

    static void ShowAlone(Node layout)
    {
        // Goes through the parent's children and not a fixed list, so a new layout beside the
        // others is covered too. The layout must have a parent.
        foreach (var sibling in layout.Parent!.Children)
            sibling.Active = sibling == layout;
    }

    /// <summary>
    /// For kinds whose picture comes from GiftsSpritesSource. The counted boosters pass this
    /// widget's own sprites to the other overload.
    /// </summary>
    void ShowSingle(Gift gift, string count) => ShowSingle(GiftsSpritesSource.GetSprite(gift.EGift), count);

    void ShowSingle(Sprite? picture, string count)
    {
        ShowAlone(ImgWithCount);
        // Assigned even when null, so that the picture of an earlier gift does not stay.
        SingleImage.Sprite = picture;
        SingleCount.Value = count;
    }

    void ShowLives(Node layout)
    {
        // Works on two levels: first the container among the four main layouts, then the timed or
        // counted layout inside it. With only the second call, the chosen layout would stay unseen
        // under an inactive container.
        ShowAlone(LivesContainer);
        ShowAlone(layout);
    }
}

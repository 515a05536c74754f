/*
 * Lays out the gift widget as four layouts stacked on one node, hidden until UpdateGift shows one.
 * The lives layout holds two more, one timed and one counted. ShowAlone switches off all other
 * children of a layout's parent, so anything else added beside these layouts would vanish at the
 * next gift.
 */
namespace Wendamar;

sealed partial class UIGifts
{
    /// <summary>The widget's width and height; scale its node for another size.</summary>
    public const float Size = 104;

    public static UIGifts Build(Node parent) => parent.Spawn<UIGifts>((gifts, node) =>
    {
        const float IconSize = 92;
        var sprites = GiftsSpritesSource.Instance;
        node.Sized(Size, Size);
        (gifts.jokerImage, gifts.extraCardImage, gifts.slicerImage) =
            (sprites.PregameJoker, sprites.PregameBonusCards, sprites.PregameCleanOpen);

        var single = gifts.ImgWithCount = node.Child("single").Hidden();
        // Has no picture yet; ShowSingle sets one for each gift.
        gifts.SingleImage = single.Picture(null, IconSize).At(0, 6);
        gifts.SingleCount = Amount(single);

        var doubled = gifts.WeeklyDoubleContainer = node.Child("weekly double").Hidden();
        gifts.WeeklyDoubleImg = doubled.Picture(null, IconSize - 8).At(0, 6);
        doubled.Badge("x2", 42).Badge.At(32, 36);
        gifts.WeeklyDoubleTxt = Amount(doubled);

        var timed = gifts.LimitedTimeConatainer = node.Child("limited time").Hidden();
        gifts.LimitedTimeImg = timed.Picture(null, IconSize).At(0, 6);
        timed.Picture(Art.Icons["clock"], 38).At(34, 34);
        gifts.LimitedTimeTxt = Amount(timed);

        gifts.LivesContainer = node.Child("lives").Hidden();
        // The two inner layouts need no hiding of their own: their container is hidden, and
        // ShowLives chooses between them.
        var unlimited = gifts.UnlimtedLivesContainer = gifts.LivesContainer.Child("unlimited");
        unlimited.Picture(sprites.UnlimitedLives, IconSize).At(0, 6);
        gifts.UnlimtedLivesTimetxt = Amount(unlimited);
        var counted = gifts.CountLivesContainer = gifts.LivesContainer.Child("counted");
        counted.Picture(sprites.BankLives, IconSize).At(0, 6);
        gifts.CountLivestxt = Amount(counted);
    });

    /// <summary>
    /// Gives each layout's amount the same place, so the text does not move when the kind of gift
    /// changes.
    /// </summary>
    static Text Amount(Node layout) => layout.Label("", 28, Size).At(0, -38);
}

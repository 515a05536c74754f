/*
 * Maps each kind of gift, and each booster sold as goods, to the picture and the short text that
 * stand for it. The instance properties name the icons, and the static methods choose among them,
 * so callers need no instance. A kind that is not listed gives null; the picture lookup for gifts
 * reports it as well.
 */
using static Wendamar.WDDataCenter.Gifts;
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar;

/// <summary>The picture and the short text of each kind of gift.</summary>
sealed class GiftsSpritesSource
{
    /// <summary>
    /// Looked up in the current world at each use and created there if absent, so do not keep it
    /// beyond that world.
    /// </summary>
    public static GiftsSpritesSource Instance => World.Current.Singles.GetOrCreate<GiftsSpritesSource>();

    public Sprite Joker => Art.Icons["gift-joker"];
    public Sprite Undo => Art.Icons["gift-undo"];
    public Sprite CoinPack => Art.Icons["coin-pile"];
    public Sprite BankLives => Art.Icons["heart-bank"];
    public Sprite UnlimitedLives => Art.Icons["heart-unlimited"];
    public Sprite MoreCards => Art.Icons["gift-more-cards"];
    /// <summary>
    /// A booster has the same picture whether it is given by number, given for a limited time or
    /// sold as goods.
    /// </summary>
    public Sprite PregameJoker => Art.Icons["booster-joker"];
    public Sprite PregameBonusCards => Art.Icons["booster-cards"];
    public Sprite PregameCleanOpen => Art.Icons["booster-wand"];

    /// <summary>Double weekly items have no picture of their own: they show the running challenge's item.</summary>
    public static Sprite? GetSprite(EGift kind) => kind switch
    {
        EGift.COINS_PACK => Instance.CoinPack,
        EGift.BANK_LIVES => Instance.BankLives,
        EGift.UNLIMTED_LIVES => Instance.UnlimitedLives,
        EGift.UNDO => Instance.Undo,
        EGift.JOKER => Instance.Joker,
        EGift.MORE_CARDS => Instance.MoreCards,
        EGift.BOOSTER_1 or EGift.LIMTED_TIME_BOOSTER_1 => Instance.PregameJoker,
        EGift.BOOSTER_2 or EGift.LIMTED_TIME_BOOSTER_2 => Instance.PregameBonusCards,
        EGift.BOOSTER_3 or EGift.LIMTED_TIME_BOOSTER_3 => Instance.PregameCleanOpen,
        EGift.WEEKLY_DOUBLE => Missing<Sprite>("GetSprite WEEKLY_DOUBLE"),
        _ => Missing<Sprite>($"GetSprite{kind}"),
    };

    /// <summary>The picture of a pre-game booster; other goods have none.</summary>
    public static Sprite? GetSprite(EGoods good) => good switch
    {
        EGoods.BOOSTER_1 => Instance.PregameJoker,
        EGoods.BOOSTER_2 => Instance.PregameBonusCards,
        EGoods.BOOSTER_3 => Instance.PregameCleanOpen,
        _ => null,
    };

    /// <summary>
    /// Timed kinds end in M for minutes and counted kinds start with X: 30 of UNLIMTED_LIVES gives
    /// 30M, 3 of UNDO gives X3. MORE_CARDS and other unlisted kinds give null without a report, so
    /// a caller needs its own fallback.
    /// </summary>
    public static string? GetText(Gift gift) => gift.EGift switch
    {
        EGift.UNLIMTED_LIVES or EGift.LIMTED_TIME_BOOSTER_1 or EGift.LIMTED_TIME_BOOSTER_2
            or EGift.LIMTED_TIME_BOOSTER_3 => $"{gift.Count}M",
        EGift.COINS_PACK or EGift.BANK_LIVES or EGift.UNDO or EGift.JOKER
            or EGift.BOOSTER_1 or EGift.BOOSTER_2 or EGift.BOOSTER_3 => $"X{gift.Count}",
        EGift.WEEKLY_DOUBLE => Missing<string>("GetText WEEKLY_DOUBLE"),
        _ => null,
    };

    /// <summary>
    /// Reports the gap and returns null in one expression, so that it fits in a switch arm. The
    /// caller goes on without a picture or text and gets no exception.
    /// </summary>
    static T? Missing<T>(string report) where T : class
    {
        WDAnalytics.Instance.BUGInLvlReport(report);
        return null;
    }
}

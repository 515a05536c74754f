/*
 * Keeps one template for each popup, so that a screen can make a popup without knowing how it is
 * put together. Each property is set once, when PBPopups is created, to the popup's static Build
 * method; the method is only named there, and runs when the template is used.
 */
namespace Wendamar;

/// <summary>The template of every popup.</summary>
sealed partial class PBPopups
{
    /// <summary>
    /// A property whose name ends in Prefab differs from its type's name, so the type can be
    /// written without its namespace.
    /// </summary>
    public Template<PreGamePopup> PreGamePopupPrefab { get; } = PreGamePopup.Build;
    public Template<LevelWonPopup> LevelWonPopupPrefab { get; } = LevelWonPopup.Build;
    public Template<ShopPopupAdapter> ShopPopupAdapterPrefab { get; } = ShopPopupAdapter.Build;
    public Template<BuyBoosterPopup> BuyBoosterPopupPrefab { get; } = BuyBoosterPopup.Build;
    public Template<RateusPopup> RateusPopupPrefab { get; } = RateusPopup.Build;
    /// <summary>
    /// Property and type share a name here, and inside this class the plain name means the
    /// property. The namespace makes it the type, which is where Build is found.
    /// </summary>
    public Template<LivesPopupAdapter> LivesPopupAdapter { get; } = Wendamar.LivesPopupAdapter.Build;
    public Template<LivesBankPopupAdapter> LivesBankPopupAdapter { get; } = Wendamar.LivesBankPopupAdapter.Build;
    public Template<NicknamePopup> NicknamePopup { get; } = Wendamar.NicknamePopup.Build;
    public Template<InAppPurchaseOfferPopupAdapter> InAppPurchaseOfferPopup { get; } =
        InAppPurchaseOfferPopupAdapter.Build;
    public Template<MapSettingsPopup> MapSettingsPopup { get; } = Wendamar.MapSettingsPopup.Build;
    public Template<DailyBonusAdapter> DailyBonusAdapterPrefab { get; } = DailyBonusAdapter.Build;
    public Template<OpenPresentPopupAdapter> OpenPresentPopupAdapter { get; } = Wendamar.OpenPresentPopupAdapter.Build;
    public Template<RUSureQuitPopupAdapter> RUSureQuitPopupAdapter { get; } = Wendamar.RUSureQuitPopupAdapter.Build;
    public Template<GameSettingsPopup> GameSettingsPopup { get; } = Wendamar.GameSettingsPopup.Build;
    public Template<LevelLosePopup> LevelLosePopup { get; } = Wendamar.LevelLosePopup.Build;
    public Template<ChestPopupAdapter> ChestPopupAdapter { get; } = Wendamar.ChestPopupAdapter.Build;
}

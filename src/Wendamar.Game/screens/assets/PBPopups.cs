namespace Wendamar;

/// <summary>The template of every popup.</summary>
sealed partial class PBPopups
{
    public Template<PreGamePopup> PreGamePopupPrefab { get; } = PreGamePopup.Build;
    public Template<LevelWonPopup> LevelWonPopupPrefab { get; } = LevelWonPopup.Build;
    public Template<DailyBonusAdapter> DailyBonusAdapterPrefab { get; } = DailyBonusAdapter.Build;
    public Template<OpenPresentPopupAdapter> OpenPresentPopupAdapter { get; } = Wendamar.OpenPresentPopupAdapter.Build;
    public Template<RUSureQuitPopupAdapter> RUSureQuitPopupAdapter { get; } = Wendamar.RUSureQuitPopupAdapter.Build;
    public Template<GameSettingsPopup> GameSettingsPopup { get; } = Wendamar.GameSettingsPopup.Build;
    public Template<LevelLosePopup> LevelLosePopup { get; } = Wendamar.LevelLosePopup.Build;
    public Template<ChestPopupAdapter> ChestPopupAdapter { get; } = Wendamar.ChestPopupAdapter.Build;
}

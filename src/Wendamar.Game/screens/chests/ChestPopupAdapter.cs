/*
 * Chooses what the locked-chest popup says and reports its closing. Build stores the view in
 * OSChestPopup, and both the OK button and the back action end in the CLOSE choice. Call
 * UpdateChestType before PlayEnter, since entering does not refresh the numbers.
 */
namespace Wendamar;

/// <summary>Tells what is still missing when a chest is tapped too early.</summary>
sealed class ChestPopupAdapter : PopupController<ChestPopupAdapter.EState>
{
    public ChestPopup OSChestPopup = null!;

    public enum EState
    {
        CLOSE = 0,
        IDLE = 1,
        ENTER = 2,
    }

    public enum EChestType
    {
        LevelsChest = 0,
        StarChest = 1,
    }

    public static ChestPopupAdapter Build(Node parent) => Popups.Framed<ChestPopupAdapter>(
        parent, ChestPopup.Height, (popup, frame) => popup.OSChestPopup = ChestPopup.Fill(frame));

    public void UpdateChestType(EChestType type)
    {
        if (type == EChestType.StarChest)
            OSChestPopup.UpdateStarsChest(WDStarsChest.Instance.ShouldReached);
        else
            OSChestPopup.UpdateLevelChest(WDLevelsChest.Instance.NextLevel);
    }

    public IEnumerator PlayEnter() => Enter();

    /// <summary>
    /// Reads the view, so the callback given to Build has to fill it before this runs.
    /// </summary>
    protected override void Awake() => OSChestPopup.BtnOk.Clicked += OkClicked;

    protected override void OnBack() => OkClicked();

    void OkClicked() => Choose(EState.CLOSE, PBCommon.Instance.ClickedBtn);
}

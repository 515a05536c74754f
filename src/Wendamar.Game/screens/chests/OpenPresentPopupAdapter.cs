using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar;

/// <summary>The opening of a chest: one tap opens it, another claims its gifts. The opener grants them.</summary>
sealed class OpenPresentPopupAdapter : Component, IPopup
{
    public ChestOpenArt OSPopup = null!;

    public enum EState
    {
        ENTER = 0,
        CLAIM = 1,
    }

    public EState State { get; private set; }

    public bool IsIdle => OSPopup.IsWaitingForTap;

    public static OpenPresentPopupAdapter Build(Node parent) =>
        Popups.Bare<OpenPresentPopupAdapter>(parent, (popup, frame) => popup.OSPopup = ChestOpenArt.Fill(frame));

    /// <summary>The opener's side: shows the opening and hides it at the claim, or when the flow is stopped.</summary>
    public IEnumerator ShowUntilClaimed(Gift[] gifts, ChestOpenArt.EChestType type)
    {
        try
        {
            Node.Active = true;
            StartRoutine(PlayEnter(gifts, type));
            yield return Wait.Until(() => State == EState.CLAIM);
        }
        finally
        {
            Node.Active = false;
        }
    }

    public IEnumerator PlayEnter(Gift[] gifts, ChestOpenArt.EChestType type)
    {
        State = EState.ENTER;
        yield return OSPopup.PlayOpen([.. gifts.Select(Describe)], type);
        State = EState.CLAIM;
    }

    static ChestOpenArt.ChestOpenGiftData Describe(Gift gift) =>
        new(GiftsSpritesSource.GetSprite(gift.EGift), GiftsSpritesSource.GetText(gift) ?? "");
}

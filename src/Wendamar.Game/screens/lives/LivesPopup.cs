/*
 * Builds the lives popup and sets its buttons and caption to suit the state of the lives. The
 * count and the clock are filled by the inherited Refresh; the price and the two bank buttons are
 * its own. The adapter picks the bank button once per entrance and repeats the other updates while
 * the popup is open.
 */
namespace Wendamar;

/// <summary>The lives popup's view: the heart and its clock over the two ways to get lives.</summary>
sealed class LivesPopup : LivesView
{
    public const float Height = 600;

    public Node BlackBg = null!;
    public Text TxtPrice = null!;
    public Button BtnX = null!;
    public Button Refill = null!;
    public Button BtnUseBank = null!;
    public Button BtnOpenBank = null!;

    Text _caption = null!;

    /// <summary>What the popup offers to do with the bank.</summary>
    public enum EBANK_State
    {
        USE_BANK = 0,
        OPEN_BANK = 1,
    }

    public static LivesPopup Build(PopupFrame frame)
    {
        var body = frame.Body;
        var view = body.Add<LivesPopup>();
        view.BlackBg = frame.Backdrop.Node;
        body.Ribbon("LIVES");
        view.BtnX = body.CloseButton();

        body.Glow(290, Palette.Pink).At(0, 138).Faded(0.45f);
        var heart = body.Picture(Art.Icons["heart"], 176).At(0, 138).Node;
        // Sets the count and the unlimited sign. Refresh writes to both and to TxtTimer, so all
        // three must be set before its first call.
        view.Inscribe(heart);
        view._caption = body.Ink("", 25, Popups.InnerWidth).At(0, 40);
        var clock = body.Pill(Art.Icons["clock"], 190);
        view.TxtTimer = clock.Value;
        clock.Pill.At(6, -10).Scaled(1.15f);

        view.Refill = body.PriceButton("REFILL", 340, out view.TxtPrice).At(0, -102);
        // Both bank buttons lie at the same spot, so UpdateBankState has to hide one of them
        // before the popup is seen.
        view.BtnUseBank = BankButton(body, "USE BANK");
        view.BtnOpenBank = BankButton(body, "OPEN BANK");
        frame.Animate().State("in").Sprout(heart);
        return view;
    }

    public void UpdateBankState(EBANK_State state)
    {
        BtnUseBank.Node.Active = state == EBANK_State.USE_BANK;
        BtnOpenBank.Node.Active = state == EBANK_State.OPEN_BANK;
    }

    /// <summary>Lives can be bought or fetched only while some are missing.</summary>
    public void UpdateOffers(LivesFeature.EStatus status, bool has_in_bank)
    {
        Refill.Interactable = status == LivesFeature.EStatus.AUTO_FILL;
        // USE BANK needs a missing life and a banked one. OPEN BANK is left alone here, so the
        // bank can be looked into even with full lives.
        BtnUseBank.Interactable = Refill.Interactable && has_in_bank;
        // The caption leads into the clock's text: for full lives the two read "Your lives are"
        // and "FULL".
        _caption.Value = status switch
        {
            LivesFeature.EStatus.AUTO_FILL => "Next life in",
            LivesFeature.EStatus.UNLIMTED => "Unlimited lives for",
            _ => "Your lives are",
        };
    }

    static Button BankButton(Node body, string words)
    {
        var button = body.BlankButton(Tone.Blue, 340, 80).At(0, -200).Named(words);
        button.Node.Picture(Art.Icons["heart-bank"], 62).At(-118, Buttons.FaceLift);
        button.Node.Text(words, TextStyles.On(Tone.Blue, 32), 220).At(30, Buttons.FaceLift);
        return button;
    }
}

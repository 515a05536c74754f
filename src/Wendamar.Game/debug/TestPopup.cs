/*
 * Builds the framed popup that holds the debug panels and takes it through the states ENTER, IDLE
 * and CLOSE. Build makes the frame with an empty list, AddTestView puts panels into that list, and
 * EnterFlow drops the popup into view. Close only chooses the CLOSE state; the routine that showed
 * the popup waits for that state and goes on from there.
 */
namespace Wendamar;

/// <summary>A scrolling list of debug panels. The map has one and the board another.</summary>
sealed class TestPopup : PopupController<TestPopup.EState>
{
    const float DropSeconds = 0.75f;

    public Node Popup = null!;
    public Image BlackBg = null!;
    public Node ScrollerContent = null!;
    public Button BtnClose = null!;

    public enum EState
    {
        ENTER,
        IDLE,
        CLOSE,
    }

    public static TestPopup Build(Node parent) => Popups.Framed<TestPopup>(parent, height: 960, (popup, frame) =>
    {
        (popup.Popup, popup.BlackBg) = (frame.Body, frame.Backdrop);
        popup.ScrollerContent = frame.Body.ScrollList(TestControls.Width + 30, 846, spacing: 18).At(0, -18).Content;
        frame.Body.Ribbon("TEST MODE");
        popup.BtnClose = frame.Body.CloseButton().OnClick(popup.Close);
    }, width: 584);

    /// <summary>The button that opens a test popup, hidden until the test mode is on.</summary>
    public static Button BuildOpener(Node parent) => parent.Button(Tone.Plum, Art.Icons["glyph-wrench"], 52).Hidden();

    public void AddTestView(Template<TestPanel> template) => template(ScrollerContent);

    public IEnumerator EnterFlow()
    {
        State = EState.ENTER;
        // Half the stage plus half the scaled popup, so the popup starts just above the top edge:
        // a stage of 1280 and a popup of 960 at scale 1 give 1120.
        float aboveScreen = (Stage.Height + Popup.Size.Y * Popup.LocalScale.Y) / 2;
        var drop = Actions.ActNumber(aboveScreen, 0, DropSeconds, Actions.easeOutBack);
        yield return ComponentsAnimator.Drive(() => drop, y => Popup.LocalPosition = new(0, y, 0));
        State = EState.IDLE;
    }

    public void Close() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    protected override void OnBack() => Close();
}

/*
 * Builds the name popup's nodes and hands the input field, the rejection message and the confirm
 * button to the private fields that the popup's logic works on. Each edit of the text re-evaluates
 * the button, while submitting the field and clicking the button both run the same confirm step.
 */
namespace Wendamar;

sealed partial class NicknamePopup
{
    const float Width = 560;
    const float FieldWidth = 480;

    public static NicknamePopup Build(Node parent) =>
        Popups.Framed<NicknamePopup>(parent, height: 440, (popup, frame) =>
        {
            var body = frame.Body;
            body.Ribbon("YOUR NAME", 490);
            body.Ink("What shall the other players call you?", 24, FieldWidth).At(0, 106);

            var field = popup._nicknameInput = body.TextField(FieldWidth, "Your name", height: 68).At(0, 36);
            // The same maximum feeds the hint below and IsNicknameValid, so the three change
            // together.
            field.MaxLength = MAX_NICKNAME_LENGTH;
            field.Changed += _ => popup.UpdateButton();
            field.Submitted += _ => popup.OnButtonConfirm();

            var note = body.Child("note").At(0, -32);
            note.Ink($"{MIN_NICKNAME_LENGTH} to {MAX_NICKNAME_LENGTH} characters", 20, FieldWidth).Faded(0.6f);
            var message = popup._inappropriateMessage = note.Picture(Art.Ui["row"], FieldWidth, 46).Node;
            message.Text("That name is not allowed.", TextStyles.OnCream(23) with { Fill = Palette.Red }, 440);

            popup._buttonConfirm = body.Button(Tone.Green, "CONFIRM", 260).At(0, -122).OnClick(popup.OnButtonConfirm);
            frame.AnimateSlowPopIn().AtStart();
        }, Width);
}

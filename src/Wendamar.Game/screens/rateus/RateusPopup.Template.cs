/*
 * Builds the rating popup's nodes and ties the stars and the two buttons to the handlers in the
 * class's other half. The "in" animation fades the backdrop, plays the sound and hops the mascot;
 * the fall of the popup itself is left to EnterFlow.
 */
namespace Wendamar;

sealed partial class RateusPopup
{
    const int MostStars = 5;

    public static RateusPopup Build(Node parent) => Popups.Framed<RateusPopup>(parent, height: 640, (popup, frame) =>
    {
        var body = popup.Popup = frame.Body;
        body.Ribbon("RATE US");
        var mascot = body.Picture(Art.Shop["mascot-happy"]).At(0, 142);
        body.Ink("Do you enjoy Wendamar?", 29, Popups.InnerWidth).At(0, -4);

        var row = body.Row(spacing: 3).At(0, -86);
        popup.Stars = [.. Enumerable.Range(0, MostStars).Select(index => RateusStarBtn.Build(row, index))];
        // The loop variable is new on each pass, so each handler keeps its own star.
        foreach (var star in popup.Stars)
            star.Btn.Clicking().OnClick(() => popup.Pick(star.IDX));

        var buttons = body.Row(spacing: 16).At(0, -212);
        buttons.Button(Tone.Blue, "LATER", 180).OnClick(popup.Later);
        buttons.Button(Tone.Green, "SUBMIT", 214).OnClick(popup.Submit);

        // The hop waits FallSeconds, the length of the fall in EnterFlow, so that the mascot hops
        // as the popup lands.
        frame.Root.Add<Animator>().State("in")
            .Fade(frame.Backdrop, (0, 0), (0.2f, 1))
            .Sound(0, Sounds.PopupIn)
            .Hop(mascot, 18, at: FallSeconds)
            .AtStart();
    });
}

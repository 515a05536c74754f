/*
 * Lays out the tournament announcement: a podium stage, a ribbon, a countdown pill and two
 * buttons. Build also fills _timerText, which EnterFlow writes before the entrance and Update
 * rewrites on each call.
 */
namespace Wendamar;

sealed partial class StarTournamentStartedPopup
{
    public static StarTournamentStartedPopup Build(Node parent) =>
        Popups.Framed<StarTournamentStartedPopup>(parent, height: 740, (popup, frame) =>
        {
            var body = frame.Body;

            var stage = body.Picture(Art.Ui["well"], Popups.InnerWidth + 10, 310).At(0, 134).Node;
            stage.Glow(320, Palette.Gold).Faded(0.6f);
            stage.Picture(Art.Events["podium"], 380, 260).At(0, 6);
            stage.Particles(Effects.Twinkle with { Area = new(360, 220) }, playsOnEnable: true);
            body.Ribbon("STAR TOURNAMENT", 470);
            body.CloseButton().OnClick(popup.CloseBtn);

            (var timer, _, popup._timerText) = body.Pill(Art.Icons["clock"], 220);
            timer.At(6, -26);
            body.Ink("The race for stars is on!", 28, Popups.InnerWidth).At(0, -86);
            body.Paragraph("Win levels to collect stars. The ten best players take a prize!", Popups.InnerWidth, 76, 23)
                .At(0, -148);
            // PLAY and the close button both choose CLOSE, so the state alone can't tell them
            // apart; GoToGame also sets DoPlayClickedFlow when its choice is accepted.
            body.Button(Tone.Green, "PLAY", 260, 86).At(0, -262).OnClick(popup.GoToGame);
            frame.AnimateSlowPopIn();
        });
}

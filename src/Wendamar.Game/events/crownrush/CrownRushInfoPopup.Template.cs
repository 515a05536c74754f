/*
 * Builds the popup that explains the crown rush: the player's rank panel on top, three rules under
 * it and a button to close. Build runs once per popup and hands the panel over through
 * crownRushPanel, which EnterFlow later fills with the current rank. The close cross and the GOT
 * IT button share the handler _XClicked, so both end the popup in the same way.
 */
namespace Wendamar;

sealed partial class CrownRushInfoPopup
{
    public static CrownRushInfoPopup Build(Node parent) =>
        Popups.Framed<CrownRushInfoPopup>(parent, height: 720, (popup, frame) =>
        {
            var body = frame.Body;
            body.Ribbon("CROWN RUSH");
            body.CloseButton().OnClick(popup._XClicked);
            // Kept in the field because EnterFlow must reach the panel each time the popup enters;
            // nothing is shown on it yet.
            popup.crownRushPanel = CrownRushPanel.Build(body).At(0, 192);

            var rules = body.Column(spacing: 10).At(0, -56);
            AddRule(rules, Art.Events["crown-3"], "Win levels in a row to earn up to three crowns.");
            // AddRule returns the picture and not the row, so the tilt and the +1 touch only the
            // card and leave the sentence straight.
            AddRule(rules, Art.Events["extra-card"], "Each crown gives you an extra card in every level.")
                .Turned(-6).Label("+1", 26, 50);
            AddRule(rules, Art.Events["crown-1-unlit"], "Lose a level and your crowns are gone!");
            body.Button(Tone.Green, "GOT IT", 240).At(0, -262).OnClick(popup._XClicked);
            frame.AnimateSlowPopIn();
        });

    /// <returns>The rule's picture.</returns>
    static Node AddRule(Node rules, Sprite picture, string words)
    {
        var row = rules.Picture(Art.Ui["row"], Popups.InnerWidth + 10, 86).Node;
        // A box of 306 centred at 44 reaches left to 44 - 153 = -109, which leaves room for the
        // picture centred at -158. A longer sentence has to fit these 306 by 70 units.
        row.Text(words, TextStyles.Sentence(21) with { Align = TextAlign.Left }, 306, 70).At(44, 0);
        return row.Picture(picture, 72).At(-158, 0).Node;
    }
}

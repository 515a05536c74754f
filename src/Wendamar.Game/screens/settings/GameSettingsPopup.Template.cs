/*
 * Builds the settings popup of a level with all its rows, at its largest height. EnterFlow later
 * hides the rows that don't apply and picks the height to suit.
 */
namespace Wendamar;

sealed partial class GameSettingsPopup
{
    /// <summary>
    /// Each step is 88: a row of 74 and the spacing of 14.
    /// </summary>
    const float SmallY = 290;
    const float MediumY = 378;
    const float LargeY = 466;

    public static GameSettingsPopup Build(Node parent) => Popups.Framed<GameSettingsPopup>(parent, LargeY, Fill);

    static void Fill(GameSettingsPopup popup, PopupFrame frame)
    {
        var body = popup.Popup = frame.Body;
        popup.BlackBg = frame.Backdrop.Node;
        body.Ribbon("SETTINGS");
        body.CloseButton().OnClick(popup.Close);

        var rows = body.Column(spacing: 14).At(0, -14);
        popup.Effects = OnOffEffects.Build(rows);
        popup.TargetedAds = OnOffTargetedAds.Build(rows);
        popup.BtnExit = rows.Button(Tone.Red, "EXIT LEVEL", 280, 74).OnClick(popup.Exit);
        LegalLinks.Build(rows);
        frame.Animate();
    }
}

/*
 * Builds and runs the settings on the map, where there is no level to leave. Build makes all the
 * rows at the larger height; EnterFlow then refreshes the switches, hides targeted advertisements
 * where the policy doesn't show them, and shrinks the popup to match. Closing by button or back
 * takes the same path.
 */
namespace Wendamar;

/// <summary>The settings on the map: sound, targeted advertisements and the legal pages.</summary>
sealed class MapSettingsPopup : PopupController<MapSettingsPopup.EState>
{
    /// <summary>
    /// The difference of 88 is the targeted advertisements row, 74 high, with its spacing of 14.
    /// </summary>
    const float SmallY = 290;
    const float MediumY = 378;

    public OnOffEffects Effects = null!;
    public OnOffTargetedAds TargetedAds = null!;
    public Node Popup = null!;

    public enum EState
    {
        ENTER = 0,
        IDLE = 1,
        CLOSING = 2,
        CLOSE = 3,
    }

    public static MapSettingsPopup Build(Node parent) =>
        Popups.Framed<MapSettingsPopup>(parent, MediumY, (popup, frame) =>
        {
            var body = popup.Popup = frame.Body;
            body.Ribbon("SETTINGS");
            body.CloseButton().OnClick(popup.Close);

            var rows = body.Column(spacing: 14).At(0, -14);
            popup.Effects = OnOffEffects.Build(rows);
            popup.TargetedAds = OnOffTargetedAds.Build(rows);
            LegalLinks.Build(rows);
            frame.Animate();
        });

    public IEnumerator EnterFlow()
    {
        // The switches keep no setting of their own, so they are read afresh before each entrance.
        Effects.UpdateOnOffEffects();
        TargetedAds.UpdateOnOffEffects();
        TargetedAds.Node.Active = GDPRPolicy.Instance.ShowTargetedAdsButton;
        Popup.Size = Popup.Size with { Y = TargetedAds.Node.Active ? MediumY : SmallY };
        yield return Enter();
    }

    public void Close() => Leave(EState.CLOSING, EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    protected override void OnBack() => Close();
}

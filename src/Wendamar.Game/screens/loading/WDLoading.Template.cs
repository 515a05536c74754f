/*
 * Builds the loading screen: garden, logo, progress bar and two hidden consent dialogs. Both
 * dialogs come from Dialog, whose fill callback adds the text and returns the action for the
 * ACCEPT button. AskForConsent later shows at most one of them, and its button ends the wait
 * there.
 */
namespace Wendamar;

sealed partial class WDLoading
{
    const string Welcome = "Welcome to the garden! To play, please accept our Terms of Service and our Privacy Policy.";

    const string AboutData =
        "Wendamar keeps your progress on this device. To run and improve the game, we and our partners also process " +
        "data about your device and how you play.\n\n" +
        "If you allow it, this data is used to choose advertisements for you. You can change that at any time in " +
        "the settings.";

    public static WDLoading Build(Node parent) => parent.Spawn<WDLoading>((loading, root) =>
    {
        Canvas.CoverStage(root, (int)EDepthSorting.MAP);
        Garden.Build(root).Fireflies.PlaysOnEnable = true;
        loading.Logo = AnimatedLogo(root).At(0, 280);

        // The bar and its label share this node, so that AskForConsent can hide both with one
        // switch.
        var status = loading.LoadingStatus = root.Child("status").At(0, -420);
        loading.LoadingSlider = status.ProgressBar(Tone.Gold, 380, 34);
        // The first frame shows one step before the steps have been counted, and must not show a full bar.
        loading.LoadingSlider.MaxValue = 100;
        status.Label("Loading...", 26, 300).At(0, 44);

        loading.RegualrConsentDialog = loading.Dialog("WELCOME", height: 430, y: -190, body =>
        {
            body.Paragraph(Welcome, Popups.InnerWidth, 120).At(0, 72);
            // Returned and not called: it runs when ACCEPT is pressed.
            return loading.RegularConsentAccecpt;
        });
        loading.GDPRDialog = loading.Dialog("YOUR PRIVACY", height: 760, y: 0, body =>
        {
            body.Paragraph(AboutData, Popups.InnerWidth, 360, size: 23).At(0, 122);
            var targetedAds = SettingsRow.Fill(body.Child("choice").At(0, -116), "Targeted ads").Switch;
            // The switch is read at the press and not while building, so the player's last setting
            // is the one that counts.
            return () => loading.GDPRAccecpt(targetedAds.IsOn);
        });
    });

    static Node AnimatedLogo(Node parent)
    {
        var atlas = Atlas.Named("loading");
        var logo = parent.Child("logo").Scaled(0.96f);
        var cards = logo.Picture(atlas["logo-cards"]);
        var vines = logo.Picture(atlas["logo-vines"]);
        var name = logo.Picture(atlas["logo-name"]);
        logo.Add<Animator>().State("in").PopIn(name).Sprout(vines).SlideIn(cards, 0, -50).AtStart();
        return logo;
    }

    /// <summary>A hidden consent dialog with the links and the two buttons.</summary>
    /// <param name="fill">Adds the dialog's own content, and returns what accepting does.</param>
    Node Dialog(string title, float height, float y, Func<Node, Action> fill) => Node.Spawn(title, dialog =>
    {
        // The dialog stays hidden until AskForConsent activates it. Its y is its centre, with the
        // contents placed above and below.
        dialog.At(0, y).Sized(Popups.Width, height).Hidden().Add(new Image(Art.Ui["popup-frame"]));
        dialog.Ribbon(title);
        // Has to run before the buttons are made, since ACCEPT is wired to the action that it
        // returns.
        var accept = fill(dialog);
        LegalLinks.Build(dialog).At(Anchor.Bottom, 0, 184);

        var buttons = dialog.Row(spacing: 16).At(Anchor.Bottom, 0, 102);
        // Quits the game, so a dialog that is shown can be passed only by accepting.
        buttons.Button(Tone.Red, "EXIT", 150).Clicking().OnClick(ConsentExit);
        buttons.Button(Tone.Green, "ACCEPT", 244).Clicking().OnClick(accept);
        dialog.Add<Animator>().State("in").PopIn(dialog).Sound(0, Sounds.PopupIn).AtStart();
    });
}

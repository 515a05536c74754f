/*
 * Runs the start-up as one routine: the steps before consent, the question itself, the steps after
 * it, and then the main scene. Each step takes a frame and moves the bar. The dialogs reach the
 * routine through a single flag, which Accept sets and AskForConsent waits for.
 */
namespace Wendamar;

/// <summary>The first scene: starts the services, asks for consent on the way, and opens the main scene.</summary>
sealed partial class WDLoading : Component
{
    public const string ScenePath = "Wendamar/Scenes/loading_scene";

    public Node Logo = null!;
    public Node LoadingStatus = null!;
    public Slider LoadingSlider = null!;
    public Node GDPRDialog = null!;
    public Node RegualrConsentDialog = null!;

    bool _continneAfterConsentRequested;

    /// <summary>
    /// This dialog has no switch for advertisements, so accepting it passes true for them.
    /// </summary>
    public void RegularConsentAccecpt() => Accept(GDPRPolicy.EPolicyDialog.REGUALR, targetedAdsAccepted: true);

    public void GDPRAccecpt(bool targetedAdsAccepted) => Accept(GDPRPolicy.EPolicyDialog.GDPR, targetedAdsAccepted);

    public void ConsentExit() => World.Quit();

    protected override void Start() => StartRoutine(Load());

    IEnumerator Load()
    {
        LoadingSlider.Value = 1;
        // Gives the screen a frame before the first step can hold it up.
        yield return null;

        var beforeConsent = DWInitializer.BeforeGDPR();
        var afterConsent = DWInitializer.AfterGDPR();
        LoadingSlider.MaxValue = beforeConsent.Length + afterConsent.Length + 1;
        yield return RunOneAFrame(beforeConsent);
        yield return AskForConsent();
        LoadingSlider.Value++;
        yield return RunOneAFrame(afterConsent);
        World.Scene.Load(WDMain.ScenePath);
    }

    IEnumerator RunOneAFrame(Action[] actions)
    {
        World.IsHurrying = true;
        try
        {
            foreach (var action in actions)
            {
                action();
                LoadingSlider.Value++;
                yield return null;
            }
        }
        finally
        {
            // Also reached when a step throws. The wait for the player's consent lies between two
            // runs and is not hurried.
            World.IsHurrying = false;
        }
    }

    IEnumerator AskForConsent()
    {
        GDPRPolicy.CreateInstance();
        yield return GDPRPolicy.Instance.Init();

        var kind = GDPRPolicy.Instance.DialogToShow;
        if (kind == GDPRPolicy.EPolicyDialog.NONE)
            yield break;
        bool isGdpr = kind == GDPRPolicy.EPolicyDialog.GDPR;
        var dialog = isGdpr ? GDPRDialog : RegualrConsentDialog;

        LoadingStatus.Active = false;
        // The privacy dialog is 760 high around 0, so it reaches up to 380 and over the logo at
        // 280. The welcome dialog ends at 25 and leaves the logo in view.
        Logo.Active = !isGdpr;
        dialog.Active = true;
        yield return Wait.Until(() => _continneAfterConsentRequested);
        dialog.Active = false;
        Logo.Active = LoadingStatus.Active = true;
    }

    void Accept(GDPRPolicy.EPolicyDialog dialog, bool targetedAdsAccepted)
    {
        // Stored before the flag is set, so the steps after consent start with the answer in
        // place.
        GDPRPolicy.Instance.SetUserAccept(dialog, targetedAdsAccepted);
        _continneAfterConsentRequested = true;
    }
}

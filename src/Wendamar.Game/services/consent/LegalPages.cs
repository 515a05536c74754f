namespace Wendamar;

/// <summary>Opens the game's legal pages in the system's browser.</summary>
static class LegalPages
{
    public static void PrivacyClicked() => Open("privacy_policy.html");

    public static void TermClicked() => Open("term_of_services.html");

    static void Open(string page) =>
        World.Current.Platform.OpenPage(new Uri(OutsideServices.Current.Settings.Pages, page));
}

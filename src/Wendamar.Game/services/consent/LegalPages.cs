namespace Wendamar;

/// <summary>Opens the game's legal pages in the system's browser.</summary>
static class LegalPages
{
    public static void OpenPrivacyPolicy() => Open("privacy_policy.html");

    public static void OpenTerms() => Open("term_of_services.html");

    static void Open(string page) =>
        World.Current.Platform.OpenPage(new Uri(OutsideServices.Current.Settings.Pages, page));
}

/*
 * Adds the contest and weekly challenge popups to PBPopups, each as a template made from the
 * popup's static Build method. The initialisers name the method without calling it, so creating
 * PBPopups builds none of these popups.
 */
namespace Wendamar;

// The popups of the crown rush and the star tournament.
sealed partial class PBPopups
{
    /// <summary>
    /// The namespace is needed because the property hides the type of the same name; without it,
    /// Build would be looked up on the template.
    /// </summary>
    public Template<CrownRushInfoPopup> CrownRushInfoPopup { get; } =
        Wendamar.CrownRushInfoPopup.Build;

    public Template<StarTournamentStartedPopup> StarTournamentStartedPopup { get; } =
        Wendamar.StarTournamentStartedPopup.Build;

    public Template<StarTournamentListPopup> StarTournamentListPopup { get; } =
        Wendamar.StarTournamentListPopup.Build;

    public Template<StarTournamentFinishedPopup> StarTournamentFinishedPopup { get; } =
        Wendamar.StarTournamentFinishedPopup.Build;

    public Template<WeeklyChallengeTiersPopup> WeeklyChallengeTiersPopup { get; } =
        Wendamar.WeeklyChallengeTiersPopup.Build;

    public Template<WeeklyChallengePopup> WeeklyChallengePopup { get; } = Wendamar.WeeklyChallengePopup.Build;
}

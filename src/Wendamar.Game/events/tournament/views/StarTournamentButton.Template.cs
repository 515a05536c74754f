/*
 * Builds the tournament button's nodes once and hands them to the fields that Refresh and ShowRank
 * later switch and fill. Both the claim button and the offline label sit at the timer caption's
 * height: Refresh hides the caption while a prize waits, and empties its text while offline.
 */
namespace Wendamar;

sealed partial class StarTournamentButton
{
    const float CaptionY = -52;
    const float CaptionWidth = 112;

    public static StarTournamentButton Build(Node parent) => parent.Spawn<StarTournamentButton>((button, node) =>
    {
        // Kept for the button's lifetime, so StarTournamentManager.Init has to run before the
        // button is built.
        button._manager = StarTournamentManager.Instance;
        var face = node.Child("face").Sized(CaptionWidth, 144);
        button.Btn = face.Pressable();
        face.Picture(Art.Ui["medallion"]);
        var trophy = face.Picture(Art.Events["trophy"], 70).At(0, 4);

        (button._unclaimablePanel, button._tournamentTimerText) = face.Caption("", CaptionWidth);
        button._unclaimablePanel.At(0, CaptionY);

        var offline = button._offlineContianer = face.Child("offline");
        offline.Picture(Art.Ui["disc"], 74).At(0, 3).Tinted(Palette.Night.WithAlpha(0.7f));
        offline.Picture(Art.Icons["offline"], 58).At(0, 3);
        offline.Text("Offline", TextStyles.On(Tone.Plum, 17), CaptionWidth).At(0, CaptionY);

        button._claimPanel = face.Child("claim");
        button._claimPanel.Particles(Effects.Twinkle with { Area = new(90, 90) }, playsOnEnable: true);
        // Single throws unless exactly one text lies below the claim button, so a second label in
        // it would break Build.
        button._claimBtnText = button._claimPanel.CallToAction("Claim!", CaptionWidth, 40).At(0, CaptionY)
            .Looping((loop, claim) => loop.Pulse(claim)).AllBelow<Text>().Single();

        (button._rankBadge, button._rankText) = face.Badge("", 52);
        button._rankBadge.At(30, 42);
        button.AddArrivingStars(trophy);
    });

    /// <summary>A star with the count springs up beside the button, and dives into the trophy.</summary>
    void AddArrivingStars(Image trophy)
    {
        // Times are in seconds. The star starts at x -112, holds its place until 0.7, then moves
        // by 112 to land on the trophy at x 0 at time 1, where the punches, sparkles, sound and
        // signal all fall together.
        const float Dives = 0.7f, Lands = 1, Distance = 112;
        var star = Node.Picture(Art.Icons["star"], 68).At(-Distance, 0).Hidden();
        _counterText = star.Node.Label("", 26, 56).At(0, -3);
        var sparkles = Node.Particles(Effects.Sparkles);

        _animatorHelper = Node.Animated();
        _animatorHelper.State("add_stars").On(AddStarsTrigger)
            .Show(star, until: Lands)
            .Scale(star, (0, 0), (Motion.InSeconds, 1, Ease.OutBack), (Dives, 1), (Lands, 0.5f, Ease.In))
            .MoveX(star, (Dives, 0), (Lands, Distance, Ease.InBack))
            .Punch(trophy, at: Lands).Punch(_rankBadge, at: Lands)
            .Emit(Lands, sparkles).Sound(Lands, Sounds.GiftLand).Signal(Lands);
    }
}

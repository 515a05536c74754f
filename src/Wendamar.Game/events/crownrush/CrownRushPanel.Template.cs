/*
 * Lays out the rank panel: a title, a progress bar and one stop on the bar for each rank. Build
 * fills ProgressFill and the two crown lists, and ShowRank later works on these alone, so the rest
 * of the panel stays as it was built. The stops use the same FillOf as the bar's fill, which is
 * why the fill ends exactly under the crown that the player holds.
 */
namespace Wendamar;

sealed partial class CrownRushPanel
{
    public const float Height = 176;

    /// <summary>
    /// Width and left end of the fill, not of the track around it. The crowns' places are worked
    /// out from these two, so bar and crowns move together when they change.
    /// </summary>
    const float BarWidth = 330;
    const float BarLeft = -186;
    const float BarY = -44;

    public static CrownRushPanel Build(Node parent) => parent.Spawn<CrownRushPanel>((panel, node) =>
    {
        node.Sized(Popups.InnerWidth + 10, Height).Add(new Image(Art.Ui["well"]));
        node.Text("CROWN", TextStyles.Golden(17), 74).At(-164, 8);
        node.Text("RUSH", TextStyles.Golden(22), 74).At(-164, -13);

        // Pictures are placed by their centre, hence the half width: -186 + 165 = -21. The track
        // is 6 units larger than the fill both ways, which leaves a rim of 3.
        var track = node.Picture(Art.Ui["progress-track"], BarWidth + 6, 26).At(BarLeft + BarWidth / 2, BarY).Node;
        panel.ProgressFill = track.Picture(Art.Skin("progress", Tone.Gold), BarWidth, 20);
        // Bar mode lets FillAmount, from 0 to 1, decide how much of the picture shows.
        panel.ProgressFill.Mode = ImageMode.Bar;

        // Must run upwards from 1: AddCrown appends to the lists, and ShowRank takes index 0 for
        // rank 1. With three ranks the stops stand at x = -76, 34 and 144, the last one at the
        // bar's right end.
        for (int rank = 1; rank <= CrownRushManager.RankMax; rank++)
            panel.AddCrown(node.Child("stop").At(BarLeft + BarWidth * FillOf(rank), BarY), rank);
    });

    /// <summary>A stop on the bar: the extra cards that a rank gives, under its crown.</summary>
    void AddCrown(Node stop, int rank)
    {
        const float CrownY = 72;
        UnSelected.Add(stop.Picture(Art.Events[$"crown-{rank}-unlit"]).At(0, CrownY - 6).Scaled(0.7f).Node);
        // Glow, crown and sparkle hang on one node, so that ShowRank switches the whole held look
        // with a single Active. The held crown is also a little larger than the unlit one, 0.82
        // against 0.7.
        Selected.Add(stop.Spawn("held", held =>
        {
            held.At(0, CrownY - 6).Glow(150, Palette.Gold).Faded(0.7f);
            var crown = held.Picture(Art.Events[$"crown-{rank}"]).Scaled(0.82f);
            // Starts whenever the held node is switched on, so ShowRank need not start the twinkle
            // itself.
            held.Particles(Effects.Twinkle with { Area = new(90, 70), Rate = 4 }, playsOnEnable: true);
            held.Add<Animator>().State("in").Punch(crown).AtStart();
        }));

        // Hangs on the stop and is in neither list, so the card stays visible whether its crown is
        // lit or not.
        var card = stop.Picture(Art.Events["extra-card"]).Turned(-6).Node;
        card.Label($"+{rank}", 22, 40);
    }
}

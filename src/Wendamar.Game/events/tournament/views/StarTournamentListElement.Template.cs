/*
 * Lays out one leaderboard row, used both for the list's own rows and for the pinned copies of the
 * player's row. Build leaves texts and sprites empty, and Init fills them for an entry, choosing
 * one of the two backgrounds and calling ShowPlace.
 */
namespace Wendamar;

sealed partial class StarTournamentListElement
{
    public const float Height = 76;

    const float Width = 468;
    const int Medals = 3;
    /// <summary>
    /// ShowPrize fills these views in order, so gifts beyond the third would not appear in the
    /// toast.
    /// </summary>
    const int MostGifts = 3;

    /// <summary>By place; the last serves for every further place with a prize.</summary>
    static readonly string[] PrizeBoxes = ["prize-first", "prize-second", "prize-third", "prize-other"];

    public static StarTournamentListElement Build(Node parent) => parent.Spawn<StarTournamentListElement>((row, node) =>
    {
        const float NameX = -58;
        row._button = node.Sized(Width, Height).Add<Button>().OnClick(row.OnPointerClick);
        row._background = node.Picture(Art.Ui["panel"], Width, Height).Node;
        row._backgroundPlayer = node.Picture(Art.Events["row-player"], Width, Height).Node;
        // A child of the player's background, so the pencil shows only on the row whose tap edits
        // the nickname.
        row._backgroundPlayer.Picture(Art.Icons["glyph-pencil"], 22).At(48, 2).Tinted(Palette.Brown);

        var content = node.Child("content").At(0, 2);
        row._rankBackground = content.Picture(null, 52, 64).At(-194, 0);
        row._rankText = content.Text("", TextStyles.On(Tone.Plum, 22), 38).At(-194, 0);
        row._nameText = content.Ink("", 23, 188, TextAlign.Left).At(NameX - 4, 0);

        row._rewardIcon = content.Picture(null, 54, 58).At(90, 0);
        row._rewardContainer = row._rewardIcon.Pressable().OnClick(row.OnRewardClicked);

        var stars = content.Picture(Art.Ui["pill"], 88, 36).At(178, 0).Node;
        stars.Picture(Art.Icons["star"], 42).At(-36, 1);
        row._starText = stars.Text("", new TextStyle(21, Color.White), 50).At(10, 0);

        // Starts transparent and is faded in by a tap on the prize box. At 222 wide around x -52
        // it spans -163 to 59, covering the name but stopping short of the box, whose left edge is
        // at 63.
        row._toast = content.Picture(Art.Ui["well"], 222, Height - 4).At(NameX + 6, -1).Faded(0).Node;
        var gifts = row._toast.Row(spacing: 30).At(0, 6).Scaled(0.52f);
        row._giftsUI = [.. Enumerable.Range(0, MostGifts).Select(_ => GiftUI.Build(gifts))];
    });

    /// <summary>The first places wear medals, which carry their own numbers; the others stand on a plum disc.</summary>
    void ShowPlace(int rank)
    {
        // Ranks count from 0: rank 2 gets "medal-3" with its text off, while rank 3 gets the disc
        // with "4".
        bool hasMedal = rank < Medals;
        _rankBackground.Sprite = Art.Events[hasMedal ? $"medal-{rank + 1}" : "place"];
        _rankText.Value = $"{rank + 1}";
        _rankText.Enabled = !hasMedal;
    }
}

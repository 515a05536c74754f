/*
 * Lays out the daily bonus view inside a popup frame and keeps the parts that DailyBonusAdapter
 * works with. Fill adds the view to the frame's root, creates a cell per day and builds the
 * entrance in which the cells spring up one after another. It attaches no click handlers and sets
 * no cell's look; the adapter does both.
 */
namespace Wendamar;

/// <summary>The daily bonus's view: two rows of presents over the seventh day's chest.</summary>
sealed class DailyBonusPopup : Component
{
    public const float Height = 740;

    /// <summary>
    /// The mega day's number doubles as the count of cells, so the big chest closes the ladder. The
    /// adapter wraps the day count by the number of cells, so a change here also changes the
    /// ladder's length.
    /// </summary>
    const int Days = WDDataCenter.Gifts.DAILY_BONUS_MEGA_DAY;
    const int Columns = 3;
    const float Gap = 10;

    public Image BlackBg = null!;
    public DailyBonusCell[] Cells = [];
    public Button BtnX = null!;
    public Node EnterAnimConatiner = null!;

    public static DailyBonusPopup Fill(PopupFrame frame)
    {
        var view = frame.Root.Add<DailyBonusPopup>();
        var body = view.EnterAnimConatiner = frame.Body;
        view.BlackBg = frame.Backdrop;
        body.Ribbon("DAILY BONUS");
        view.BtnX = body.CloseButton();
        body.Paragraph("Come back every day for a gift!", Popups.InnerWidth, 40, 24).At(0, 274);
        view.Cells = [.. Enumerable.Range(0, Days).Select(day => AddCell(body, day))];

        var entrance = frame.Animate("In", "Out").State("In");
        // Each cell starts 0.03 after the one before it: the first at 0.04, the seventh at 0.22.
        foreach (var (day, cell) in view.Cells.Index())
            entrance.Sprout(cell, at: 0.04f + day * 0.03f);
        return view;
    }

    static DailyBonusCell AddCell(Node body, int day)
    {
        // Three widths and the two gaps between them fill the inner width exactly.
        const float Width = (Popups.InnerWidth - (Columns - 1) * Gap) / Columns, RowHeight = 168;
        // Day 4 gives row 1, column 1: the middle of the second row, at x = 0 and y = 162 - 178 =
        // -16.
        var (row, column) = Math.DivRem(day, Columns);
        return WDDataCenter.Instance.GiftsData.IsMegaDay(day)
            ? DailyBonusCell.Build(body, day, "grand", new(Popups.InnerWidth, 216)).At(0, -218)
            : DailyBonusCell.Build(body, day, "present", new(Width, RowHeight))
                .At((column - 1) * (Width + Gap), 162 - row * (RowHeight + Gap));
    }
}

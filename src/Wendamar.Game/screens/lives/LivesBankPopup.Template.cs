/*
 * Builds the nodes of the lives bank and stores in the view's fields those that change later. The
 * filled and the empty state are both laid out on the same body, and UpdateCells later shows one
 * of them. The tip hangs on the body and not in either state, and ResetState hides it before the
 * popup enters.
 */
namespace Wendamar;

sealed partial class LivesBankPopup
{
    public const float Height = 620;
    public const string OutAnimation = "Out";

    const int CellsInRow = 5;
    const float JarY = 146;

    public static LivesBankPopup Build(PopupFrame frame)
    {
        var body = frame.Body;
        var view = body.Add<LivesBankPopup>();
        body.Ribbon("LIVES BANK");
        view.BtnX = body.CloseButton();

        var filled = view.GOBJHasCells = body.Child("has lives");
        filled.Picture(Art.Shop["lives-jar"]).At(0, JarY);
        filled.Ink("Tap a heart to take a life", 25, Popups.InnerWidth).At(0, -36);
        var rows = filled.Column(spacing: 8).At(0, -160);
        // The integer division makes whole rows, so the maximum must be a multiple of 5: a maximum
        // of 12 would give 2 rows and 10 cells. Flattened row by row, the position in this array
        // is the index that taps and UpdateCells use.
        view.Cells = [.. Enumerable.Range(0, LivesFeature.MAX_BANK_CELLS / CellsInRow).SelectMany(_ => CellRow(rows))];

        var empty = view.GOBJEmpty = body.Child("empty");
        empty.Picture(Art.Shop["lives-jar-empty"]).At(0, JarY);
        empty.Ink("Your bank is empty", 30, Popups.InnerWidth).At(0, -60);
        empty.Picture(Art.Ui["inset"], Popups.InnerWidth, 130).At(0, -175).Node
            .Paragraph("Lives that you win are kept here until you need them.", 370, 110, size: 24);

        (var capsule, view.LivesAmount) = body.Caption("", 120, 42);
        capsule.At(0, 24);
        view.ToolTip = BuildToolTip(body);
        frame.Animate(leave: OutAnimation, takesOverBackdrop: true);
        return view;
    }

    static LiveBankCell[] CellRow(Node rows)
    {
        var row = rows.Row(spacing: 6).Sized(0, LiveBankCell.Size);
        return [.. Enumerable.Range(0, CellsInRow).Select(_ => new LiveBankCell(row))];
    }

    static Node BuildToolTip(Node body)
    {
        var tip = body.Child("tip");
        var bubble = tip.Picture(Art.Ui["bubble"], 230, 76).At(0, 64).Node;
        bubble.Picture(Art.Ui["bubble-tail"]).At(Anchor.Bottom, 0, 8);
        bubble.Ink("Your lives are full!", 21, 200).At(0, 3);
        return tip;
    }
}

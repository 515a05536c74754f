namespace Wendamar;

sealed partial class ScrollElement
{
    /// <summary>
    /// Level with the middle of the cards, where they run past the edge, in pixels from the board's centre. Its
    /// tutorial's text then falls on the cards below it and clear of the stack. Among the cards it lies under them,
    /// so that it never hides one; a card at the very edge may hide it until that card is played.
    /// </summary>
    const float TabY = 100;
    const float WindowSize = 46;

    public static ScrollElement Build(Node board) => board.Spawn<ScrollElement>((hint, node) =>
    {
        var sprites = Atlas.Named("scrolling");
        var tab = node.Pixels().Add(new Canvas { Order = (int)EDepthSorting.ON_BG }).Node
            .Child("tab").At(Stage.Width / 2f, TabY);
        tab.Picture(sprites["hint-plate"]);

        hint.ScrollingContainer = BuildWindow(tab);
        hint.ScrollingArrow = hint.ScrollingContainer.Child("arrow");
        hint.ScrollingArrow.Picture(sprites["hint-arrow"])
            .Looping((loop, arrow) => loop.MoveX(arrow, (0, -2), (0.5f, 3), (1, -2)));

        hint.ScrollFinishContainer = BuildWindow(tab);
        hint.ScrollFinish = hint.ScrollFinishContainer.Picture(sprites["hint-finish"], 38).Node;
    });

    static Node BuildWindow(Node tab) => tab.Child("window").Sized(WindowSize, WindowSize).At(-26, 0).Add<Clip>().Node;
}

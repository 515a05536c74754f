namespace Wendamar;

/// <summary>
/// The board screen's frame, in world units. Sized from the inside out, it follows the board; laid out in the room
/// that the banner leaves, it hangs from the room's top, and the cards stand on the room's floor.
/// </summary>
sealed class FitTheVerticalParents : RTResizeInvoker.ABSMBListener
{
    const float TopHeight = 0.76f;
    const float StripHeight = 0.82f;

    public Node GameContainer => Node;
    public Node Top = null!;
    public Node BoardContainer = null!;

    /// <summary>The strip with the streak meter and the star bar.</summary>
    public Node BoardStrakAndStars = null!;
    public Node BoardCards = null!;

    /// <summary>Reports whenever the screen's room changes, to the frame and to any other room of the screen.</summary>
    public RTResizeInvoker RoomWatch { get; private set; } = null!;

    /// <summary>Raised after each fitting, for what stands beside the frame's parts rather than in them.</summary>
    public event Action? Fitted;

    /// <summary>
    /// Hangs the frame in a room as large as the stage, but for the banner's strip, and lays it out again whenever
    /// that room changes.
    /// </summary>
    public static FitTheVerticalParents Build(Node screen)
    {
        var stage = Stage.Size / Stage.PixelsPerUnit;
        var screenRect = screen.Child("screen").Sized(stage.X, stage.Y);
        var room = screenRect.Child("room").Stretched().Add<RTOnAdsBunner>();
        var frame = room.Node.Spawn<FitTheVerticalParents>((frame, node) =>
        {
            Along(Anchor.Top, node);
            frame.Top = Along(Anchor.Top, node.Child("top")).Sized(stage.X, TopHeight);
            frame.BoardContainer = Along(Anchor.Bottom, node.Child("table"));
            frame.BoardStrakAndStars = Along(Anchor.Top, frame.BoardContainer.Child("strip")).Sized(stage.X, StripHeight);
            frame.BoardCards = Along(Anchor.Bottom, frame.BoardContainer.Child("cards"));
            frame.FitAll();
        });
        room.Listeners = [frame];
        frame.RoomWatch = screenRect.Add(new RTAutoScreenChange { Listeners = [room] });
        return frame;
    }

    /// <summary>The height of a rectangle's middle on the stage, in pixels.</summary>
    public static float StageY(Node part) =>
        MathF.Round(part.ToWorld(new(0, part.Rect.Min.Y + part.Size.Y / 2, 0)).Y * Stage.PixelsPerUnit);

    public void FitAll()
    {
        BoardCards.Size = WDDataCenter.GameSettings.BoardSize;
        BoardContainer.Size = BoardStrakAndStars.Size + new Vector2(0, BoardCards.Size.Y);
        GameContainer.Size = BoardContainer.Size + new Vector2(0, Top.Size.Y);
    }

    /// <summary>What the room holds beyond the frame opens between the star bar and the cards.</summary>
    protected override void LayOut(Vector2 reported)
    {
        FitAll();
        var spare = new Vector2(0, Math.Max(0, reported.Y - GameContainer.Size.Y));
        BoardContainer.Size += spare;
        GameContainer.Size += spare;
        Fitted?.Invoke();
    }

    static Node Along(Vector2 edge, Node part)
    {
        part.Pivot = edge;
        return part.At(edge, 0, 0);
    }
}

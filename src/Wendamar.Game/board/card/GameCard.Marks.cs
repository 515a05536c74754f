namespace Wendamar;

// Where the marks of the elements sit. A mark alone keeps the place that its template gives it. When two share a
// card, each goes to a place of its own, made smaller to fit, so that neither hides the other: the chain's padlock,
// the bomb and its count, the item and its count, the arrow, the cube, the carrot and the ladybug's leaf, on which
// the ladybug then sits. What spans the card stays where it is, under the rest: the chain's links, the scrolling
// rails, the mirror's frame and the wire with its ends. A third mark shares the upper place.
sealed partial class GameCard
{
    /// <summary>Where the ladybug sits on a card that has nothing but its leaf, clear of the rank. In units.</summary>
    static readonly Vector3 LadybugRestSeat = new(0, -0.19f, 0);

    /// <summary>The ladybug's size on the card, in stage pixels, at its own scale.</summary>
    static readonly Vector2 LadybugSize = new(64, 70);

    /// <summary>
    /// The places of shared marks, in stage pixels from the card's centre, each with the room that it offers: below
    /// the picture's middle, then above it, both clear of the rank, of the wire's sign and of its ends at the card's
    /// sides. The ladybug sits above every card, so in the lower place it may spill over the card's edge.
    /// </summary>
    static readonly SharedPlace[] SharedPlaces =
    [
        new(new(0, -36), Room: new(46, 34), LadybugRoom: new(46, 42)),
        new(new(0, 1), Room: new(46, 28), LadybugRoom: new(46, 28)),
    ];

    static readonly SharedMark Leaf = new(card => card._blcUIIns?.Node, new(-19.5f, -35), new(33, 42));

    /// <summary>
    /// Each mark that can share a card, in the order in which they take the places: those that belong low on the
    /// card first. A mark's centre and size are those of its telling part as its template lays it out, in stage
    /// pixels from the card's centre; for the padlock they span both its closed and its dropped open look.
    /// </summary>
    static readonly SharedMark[] SharedMarks =
    [
        new(card => card._electricWireCardUIIns?.Node, Stays: true),
        Leaf,
        new(card => card._collectedCardUIIns?.Node, new(17, -26), new(42, 50)),
        new(card => card._weeklyCardItemUIIns?.Node, new(8, -36), new(61, 40)),
        new(card => card._bombCardUIIns?.Node, new(-1, -23.5f), new(78, 77)),
        new(card => card.RandomizerCardUIIns?.Node, new(0, -20), new(62, 60)),
        new(card => card._scrollingCardUIIns?.ArrowPlace, new(0, -21), new(45, 47)),
        new(card => card._binaryCardUIIns?.Lock, new(0, -24), new(34, 62)),
    ];

    /// <summary>The overlays from back to front. What spans the card lies under what sits in a place.</summary>
    static readonly Func<GameCard, Node?>[] DrawOrder =
    [
        card => card._mirrorCardUIIns?.Node,
        card => card._binaryCardUIIns?.Node,
        card => card._scrollingCardUIIns?.Node,
        card => card._electricWireCardUIIns?.Node,
        card => card._blcUIIns?.Node,
        card => card._collectedCardUIIns?.Node,
        card => card._bombCardUIIns?.Node,
        card => card.RandomizerCardUIIns?.Node,
    ];

    /// <summary>Where the ladybug sits on this card, in the card's units, and its scale there: on its leaf.</summary>
    public (Vector3 Point, float Scale) LadybugSeat =>
        _blcUIIns is not null && PlaceOf(Leaf) is { } place
            ? (new Vector3(place.Centre, 0) * Stage.UnitsPerPixel, Fit(LadybugSize, place.LadybugRoom))
            : (LadybugRestSeat, 1);

    /// <summary>Puts each mark in its place and the overlays in their draw order, as a mark comes or goes.</summary>
    void LayOutMarks()
    {
        foreach (var overlay in DrawOrder)
            overlay(this)?.MoveToEnd();
        foreach (var mark in SharedMarks)
        {
            if (mark.Stays || mark.Piece(this) is not { } piece)
                continue;
            if (PlaceOf(mark) is not { } place)
            {
                (piece.LocalPosition, piece.LocalScale) = (Vector3.Zero, Vector3.One);
                continue;
            }
            float scale = Fit(mark.Size, place.Room);
            piece.LocalPosition = new(place.Centre - mark.Centre * scale, 0);
            piece.LocalScale = new(scale, scale, 1);
        }
    }

    /// <summary>The scale at which something of that size fits the room, and never above its own.</summary>
    static float Fit(Vector2 size, Vector2 room) => MathF.Min(1, MathF.Min(room.X / size.X, room.Y / size.Y));

    /// <summary>The place that the mark takes, or none while it has the card to itself.</summary>
    SharedPlace? PlaceOf(SharedMark mark)
    {
        int shared = 0, rank = -1;
        foreach (var each in SharedMarks)
        {
            if (each.Piece(this) is null)
                continue;
            if (ReferenceEquals(each, mark))
                rank = shared;
            shared++;
        }
        return shared < 2 || rank < 0 ? null : SharedPlaces[Math.Min(rank, SharedPlaces.Length - 1)];
    }

    /// <summary>A mark that may share its card.</summary>
    /// <param name="Piece">The part that moves to the mark's place, while the mark is on the card.</param>
    /// <param name="Stays">It keeps its place and fills the first: the wire's ends are laid to fixed points.</param>
    sealed record SharedMark(
        Func<GameCard, Node?> Piece, Vector2 Centre = default, Vector2 Size = default, bool Stays = false);

    /// <summary>A place for a shared mark: its centre, and how large a mark or the ladybug may be there.</summary>
    sealed record SharedPlace(Vector2 Centre, Vector2 Room, Vector2 LadybugRoom);
}

namespace Wendamar.Harness;

/// <summary>A card while a level is being composed: its place in pixels, its tilt and its marks.</summary>
sealed record SourceCard(Vector2 Place, float Tilt = 0)
{
    public SourceLine Line { get; init; }

    /// <summary>Writes the card's kind and elements into its record.</summary>
    public Action<WDevel.Card>? Marks { get; init; }

    public bool HasRabbit { get; init; }
    public bool IsClouded { get; init; }

    /// <summary>The names of the wire nets that the card is part of.</summary>
    public IReadOnlyList<string> Nets { get; init; } = [];

    /// <summary>The tilt within a quarter turn of upright, so that no face is dealt upside down.</summary>
    public int ReadableTilt => (int)MathF.Round(MathF.IEEERemainder(MathF.Round(Tilt, 2), 180));

    public TurnedBox Box => TurnedBox.Of(Place, Field.CardSize * Stage.PixelsPerUnit, ReadableTilt);

    /// <summary>The card as it is drawn, with its corners rounded.</summary>
    public RoundedBox Outline => RoundedBox.Of(
        Place,
        Field.CardSize * Stage.PixelsPerUnit,
        WDDataCenter.GameSettings.CardCornerRadius * Stage.PixelsPerUnit,
        ReadableTilt);

    public SourceCard Moved(Vector2 offset) => this with { Place = Place + offset };

    /// <summary>Turned anticlockwise about the origin.</summary>
    public SourceCard Turned(float degrees) => this with
    {
        Place = Vector2.Transform(Place, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))),
        Tilt = Tilt + degrees,
    };

    public SourceCard Reflected(Vector2 signs) => this with { Place = Place * signs, Tilt = -Tilt };

    public bool LiesOn(SourceCard other) =>
        Vector2.Distance(Place, other.Place) < 1 && (ReadableTilt - other.ReadableTilt) % 180 == 0;

    public WDevel.Card ToRecord(int index)
    {
        var card = new WDevel.Card(index) { pos = Field.ToBoard(Place), rotate = (sbyte)ReadableTilt };
        Marks?.Invoke(card);
        return card;
    }
}

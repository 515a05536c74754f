namespace Wendamar;

/// <summary>One level as the level file holds it: its cards, stack, star scores and board elements.</summary>
sealed partial class WDevel : IBinaryData
{
    /// <summary>The <see cref="CollectorCardIdx"/> of a level without a rabbit.</summary>
    public const byte NoCollector = 255;

    const float StepsPerUnit = 1000;

    /// <summary>The board's cards; a later card lies over earlier ones.</summary>
    public Card[] OrderedCards = [];

    public byte stackCount;
    public short Star1;
    public short Star2;
    public short Star3;
    public bool isScrollingBoard;
    public CardsLockerData cardsLockerData = new();
    public MultiBoardData multiBoardData = new();

    /// <summary>The index of the card on which the rabbit sits.</summary>
    public byte CollectorCardIdx = NoCollector;

    public WDLevelConfig LevelConfig = new();

    /// <summary>A stored tilt as a turn about z in 0..360 degrees.</summary>
    public static float ConvertToEulerAngle(float s) => s >= 0 ? s : 360 - (-s % 360);

    /// <summary>A turn about z as a signed tilt to store.</summary>
    public static float ConvertAngleToSeq(float t) => t % 360 > 180 ? t % 360 - 360 : t % 360;

    public void Read(BinaryReader reader)
    {
        OrderedCards = reader.ReadList(Card.Read);
        stackCount = reader.ReadByte();
        Star1 = reader.ReadInt16();
        Star2 = reader.ReadInt16();
        Star3 = reader.ReadInt16();
        isScrollingBoard = reader.ReadBoolean();
        cardsLockerData = CardsLockerData.Read(reader);
        multiBoardData = MultiBoardData.Read(reader);
        CollectorCardIdx = reader.ReadByte();
        LevelConfig = WDLevelConfig.Read(reader);
    }

    /// <exception cref="InvalidDataException">A coordinate or a list does not fit the file.</exception>
    public void Write(BinaryWriter writer)
    {
        writer.WriteList(nameof(OrderedCards), OrderedCards, Card.Write);
        writer.Write(stackCount);
        writer.Write(Star1);
        writer.Write(Star2);
        writer.Write(Star3);
        writer.Write(isScrollingBoard);
        CardsLockerData.Write(writer, cardsLockerData);
        MultiBoardData.Write(writer, multiBoardData);
        writer.Write(CollectorCardIdx);
        WDLevelConfig.Write(writer, LevelConfig);
    }

    static Vector2 ReadPair(BinaryReader reader) =>
        new(FloatAsInt16.Read(reader, StepsPerUnit), FloatAsInt16.Read(reader, StepsPerUnit));

    static void WritePair(BinaryWriter writer, string name, Vector2 pair)
    {
        foreach (var value in (ReadOnlySpan<float>)[pair.X, pair.Y])
        {
            if (!FloatAsInt16.Fits(value, StepsPerUnit))
                throw new InvalidDataException($"{name} has the coordinate {value}, outside -32.768 to 32.767.");
            FloatAsInt16.Write(writer, value, StepsPerUnit);
        }
    }
}

namespace Wendamar;

/// <summary>The level file: the table of level records, then the levels that introduce the elements.</summary>
sealed class WDLevelsSetData : IBinaryData
{
    public LookUpTablesData LevelsLUT = new();
    public WDElementsPresence ElementsPresence = new();

    public static WDLevelsSetData Of(IEnumerable<WDevel> levels, WDElementsPresence? introductions = null) =>
        new() { LevelsLUT = { data = [.. levels] }, ElementsPresence = introductions ?? new() };

    public void Read(BinaryReader reader)
    {
        LevelsLUT = new();
        LevelsLUT.Read(reader);
        ElementsPresence = new();
        ElementsPresence.Read(reader);
    }

    public void Write(BinaryWriter writer)
    {
        LevelsLUT.Write(writer);
        ElementsPresence.Write(writer);
    }
}

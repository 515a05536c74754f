/*
 * Holds thirteen 16-bit level numbers, stored as a bare run of 26 bytes in which position alone
 * tells the elements apart. WDLevelsSetData reads and writes this run directly after the table of
 * levels.
 */
namespace Wendamar;

/// <summary>For each board element, the level whose tutorial introduces it; 0 or less for none.</summary>
sealed class WDElementsPresence : IBinaryData
{
    public short binary;
    public short beetle;
    public short scrolling_card;
    public short bomb;
    public short bonus;
    public short mirror;
    public short scrolling_board;
    public short locker;
    public short collector;
    public short multiBoard;
    public short randomizer;
    public short box_and_key;
    public short electric_wire;

    /// <summary>
    /// A stream that ends early throws EndOfStreamException with the earlier fields already
    /// replaced; LevelsSet.ReadFile turns that into a failed load.
    /// </summary>
    public void Read(BinaryReader reader)
    {
        binary = reader.ReadInt16();
        beetle = reader.ReadInt16();
        scrolling_card = reader.ReadInt16();
        bomb = reader.ReadInt16();
        bonus = reader.ReadInt16();
        mirror = reader.ReadInt16();
        scrolling_board = reader.ReadInt16();
        locker = reader.ReadInt16();
        collector = reader.ReadInt16();
        multiBoard = reader.ReadInt16();
        randomizer = reader.ReadInt16();
        box_and_key = reader.ReadInt16();
        electric_wire = reader.ReadInt16();
    }

    /// <summary>
    /// Must keep the order of Read: swapping bomb and bonus here alone would exchange their levels
    /// on loading without any error, since both take two bytes.
    /// </summary>
    public void Write(BinaryWriter writer)
    {
        writer.Write(binary);
        writer.Write(beetle);
        writer.Write(scrolling_card);
        writer.Write(bomb);
        writer.Write(bonus);
        writer.Write(mirror);
        writer.Write(scrolling_board);
        writer.Write(locker);
        writer.Write(collector);
        writer.Write(multiBoard);
        writer.Write(randomizer);
        writer.Write(box_and_key);
        writer.Write(electric_wire);
    }
}

using System.Buffers.Binary;

namespace Wendamar;

/// <summary>
/// A table of records that are decoded one at a time: their count, the length of their block, and the block, which
/// begins with each record's offset in it.
/// </summary>
sealed class LookUpTablesData : IBinaryData
{
    const int OffsetSize = sizeof(uint);

    /// <summary>The records to write. Reading leaves this alone.</summary>
    public IBinaryData[] data = [];

    byte[] _block = [];

    /// <summary>The number of records read.</summary>
    public ushort DateLength { get; private set; }

    /// <exception cref="EndOfStreamException">The table is cut short.</exception>
    /// <exception cref="InvalidDataException">The block's length or an offset cannot be right.</exception>
    public void Read(BinaryReader reader)
    {
        var count = reader.ReadUInt16();
        var length = reader.ReadInt32();
        if (length < count * OffsetSize)
            throw new InvalidDataException($"A block of {length} bytes cannot hold {count} records.");

        _block = reader.ReadRun(length);
        for (int i = 0; i < count; i++)
        {
            if (OffsetOf(i) >= length)
                throw new InvalidDataException($"Record {i} has the offset {OffsetOf(i)}, outside its block.");
        }

        DateLength = count;
    }

    /// <summary>Decodes a record into <paramref name="bd"/>; an index past the end leaves it as it was.</summary>
    public void GetData(int index, IBinaryData bd)
    {
        if (index >= DateLength)
            return;

        using var reader = new BinaryReader(new MemoryStream(_block) { Position = OffsetOf(index) });
        bd.Read(reader);
    }

    public void Write(BinaryWriter writer)
    {
        if (data.Length > ushort.MaxValue)
            throw new InvalidDataException($"The table has {data.Length} records, but only {ushort.MaxValue} fit.");

        var records = Array.ConvertAll(data, record => record.ToBytes());
        var offset = records.Length * OffsetSize;
        writer.Write((ushort)records.Length);
        writer.Write(offset + records.Sum(record => record.Length));
        foreach (var record in records)
        {
            writer.Write((uint)offset);
            offset += record.Length;
        }

        foreach (var record in records)
            writer.Write(record);
    }

    uint OffsetOf(int index) => BinaryPrimitives.ReadUInt32LittleEndian(_block.AsSpan(index * OffsetSize));
}

namespace Wendamar;

/// <summary>Binary records to and from bytes, and the counted lists that they are made of.</summary>
static class BinaryRecords
{
    public static byte[] ToBytes(this IBinaryData record)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            record.Write(writer);
        return stream.ToArray();
    }

    public static void ReadFrom(this IBinaryData record, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        record.Read(reader);
    }

    /// <summary>Reads exactly <paramref name="count"/> bytes, and makes no room for more than there are.</summary>
    public static byte[] ReadRun(this BinaryReader reader, int count)
    {
        var left = reader.BaseStream.Length - reader.BaseStream.Position;
        if (count > left)
            throw new EndOfStreamException($"The data is cut short: {count} bytes are due, but {left} are left.");
        return reader.ReadBytes(count);
    }

    /// <summary>Reads a one-byte count and then that many items, each told its index.</summary>
    public static T[] ReadList<T>(this BinaryReader reader, Func<BinaryReader, int, T> readItem)
    {
        var items = new T[reader.ReadByte()];
        for (int i = 0; i < items.Length; i++)
            items[i] = readItem(reader, i);
        return items;
    }

    /// <summary>Writes a one-byte count and the items. A list too long for that is refused by its name.</summary>
    public static void WriteList<T>(this BinaryWriter writer, string name, T[] items, Action<BinaryWriter, T> writeItem)
    {
        if (items.Length > byte.MaxValue)
            throw new InvalidDataException($"{name} has {items.Length} items, but only {byte.MaxValue} fit.");

        writer.Write((byte)items.Length);
        foreach (var item in items)
            writeItem(writer, item);
    }

    public static byte[] ReadByteList(this BinaryReader reader) => reader.ReadRun(reader.ReadByte());

    public static void WriteByteList(this BinaryWriter writer, string name, byte[] items) =>
        writer.WriteList(name, items, (to, item) => to.Write(item));
}

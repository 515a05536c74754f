namespace Wendamar;

/// <summary>Two numbers from 0 to 15 in one byte, the first in the high four bits.</summary>
static class TwoNumberOneByte
{
    public static (byte First, byte Second) Read(BinaryReader reader)
    {
        var both = reader.ReadByte();
        return ((byte)(both >> 4), (byte)(both & 0xF));
    }

    public static void Write(BinaryWriter writer, (byte First, byte Second) value) =>
        writer.Write((byte)(value.First << 4 | value.Second));
}

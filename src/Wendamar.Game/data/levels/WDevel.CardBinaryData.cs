namespace Wendamar;

partial class WDevel
{
    /// <summary>Whether a card is a chain card, and whether its chain starts open.</summary>
    public sealed class CardBinaryData
    {
        public bool is_binary;
        public bool is_open;

        public static CardBinaryData Read(BinaryReader reader)
        {
            var chained = reader.ReadBoolean();
            return new() { is_binary = chained, is_open = chained && reader.ReadBoolean() };
        }

        public static void Write(BinaryWriter writer, CardBinaryData d)
        {
            writer.Write(d.is_binary);
            if (d.is_binary)
                writer.Write(d.is_open);
        }
    }
}

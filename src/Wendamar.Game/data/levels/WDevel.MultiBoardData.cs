namespace Wendamar;

partial class WDevel
{
    /// <summary>Where a level's cards are split into boards that are dealt one after another.</summary>
    public sealed class MultiBoardData
    {
        /// <summary>The index of the first card of the second board, of the third, and so on.</summary>
        public byte[] StartBoardIdxes = [];

        public bool HasMultiBoard() => StartBoardIdxes.Length > 0;

        public static MultiBoardData Read(BinaryReader reader) => new() { StartBoardIdxes = reader.ReadByteList() };

        public static void Write(BinaryWriter writer, MultiBoardData s) =>
            writer.WriteByteList(nameof(StartBoardIdxes), s.StartBoardIdxes);
    }
}

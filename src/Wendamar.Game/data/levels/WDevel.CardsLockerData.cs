namespace Wendamar;

partial class WDevel
{
    /// <summary>A level's cards locker: the clouds over part of the board, and the fans that blow them away.</summary>
    public sealed class CardsLockerData
    {
        public const int FanCount = 4;

        /// <summary>What the fans ask for: the four suits, or the four ranks in <see cref="Numbers"/>.</summary>
        public enum ECardLockerType : byte { COLORS, NUMBERS }

        public enum ECardLockerDirection : byte { HORIZONTAL, VERTICAL }

        public bool HasLocker;

        /// <summary>The centre of the fans' panel.</summary>
        public Vector2 LockerPos;

        /// <summary>The centre of the clouds.</summary>
        public Vector2 LockedPannelPos;

        public Vector2 LockedPannelSize;
        public ECardLockerType CardLockerType;
        public ECardLockerDirection CardLockerDirection;

        /// <summary>The ranks that the fans ask for, the ace being 0; null when they ask for suits.</summary>
        public byte[]? Numbers;

        public static CardsLockerData Read(BinaryReader reader)
        {
            if (!reader.ReadBoolean())
                return new();

            var locker = new CardsLockerData
            {
                HasLocker = true,
                LockerPos = ReadPair(reader),
                LockedPannelPos = ReadPair(reader),
                LockedPannelSize = ReadPair(reader),
                CardLockerType = (ECardLockerType)reader.ReadByte(),
                CardLockerDirection = (ECardLockerDirection)reader.ReadByte(),
            };
            if (locker.CardLockerType == ECardLockerType.NUMBERS)
                locker.Numbers = reader.ReadRun(FanCount);
            return locker;
        }

        public static void Write(BinaryWriter writer, CardsLockerData cardLocker)
        {
            writer.Write(cardLocker.HasLocker);
            if (!cardLocker.HasLocker)
                return;

            WritePair(writer, nameof(LockerPos), cardLocker.LockerPos);
            WritePair(writer, nameof(LockedPannelPos), cardLocker.LockedPannelPos);
            WritePair(writer, nameof(LockedPannelSize), cardLocker.LockedPannelSize);
            writer.Write((byte)cardLocker.CardLockerType);
            writer.Write((byte)cardLocker.CardLockerDirection);
            if (cardLocker.CardLockerType != ECardLockerType.NUMBERS)
                return;

            var ranks = cardLocker.Numbers ?? [];
            if (ranks.Length != FanCount)
                throw new InvalidDataException($"{nameof(Numbers)} has {ranks.Length} ranks instead of {FanCount}.");
            writer.Write(ranks);
        }
    }
}

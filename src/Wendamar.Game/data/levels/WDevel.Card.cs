namespace Wendamar;

partial class WDevel
{
    /// <summary>One entry of a level's board: where it lies, what it is and which elements it carries.</summary>
    public sealed class Card(int idxInOrderedCards)
    {
        public enum ECardType : byte
        {
            /// <summary>Its value is dealt when it turns face up.</summary>
            RANDOM,
            FORCE_VALUE,
            BONUS_CRAD,
            JOKER_PLACEHOLDER,

            /// <summary>No card: the place and tilt of the book.</summary>
            BOX,
            BOX_KEY,
            MIRROR,
        }

        public readonly int idxInOrderedCards = idxInOrderedCards;

        public Vector2 pos;

        /// <summary>The tilt in degrees, anticlockwise.</summary>
        public sbyte rotate;

        public ECardType type;
        public byte forceValue;
        public byte bonusValue;
        public bool isScrolling;

        /// <summary>The ladybug may sit on this card.</summary>
        public bool canBlocked;

        public bool hasBomb;
        public byte bombStepsValue;
        public CardBinaryData cardBinaryData = new();

        /// <summary>The card carries a carrot for the rabbit.</summary>
        public bool CanCollected;

        public bool Randomizer;
        public bool ElectricWire;

        /// <summary>The indexes of the cards that this one is wired to; null without a wire.</summary>
        public byte[]? ElectricWiresConnected;

        public static Card Read(BinaryReader reader, int idxInOrderedCards)
        {
            var card = new Card(idxInOrderedCards)
            {
                pos = ReadPair(reader),
                rotate = reader.ReadSByte(),
                type = (ECardType)reader.ReadByte(),
            };
            if (card.type == ECardType.FORCE_VALUE)
                card.forceValue = reader.ReadByte();
            if (card.type == ECardType.BONUS_CRAD)
                card.bonusValue = reader.ReadByte();
            card.isScrolling = reader.ReadBoolean();
            card.canBlocked = reader.ReadBoolean();
            card.hasBomb = reader.ReadBoolean();
            if (card.hasBomb)
                card.bombStepsValue = reader.ReadByte();
            card.cardBinaryData = CardBinaryData.Read(reader);
            card.CanCollected = reader.ReadBoolean();
            card.Randomizer = reader.ReadBoolean();
            card.ElectricWire = reader.ReadBoolean();
            if (card.ElectricWire)
                card.ElectricWiresConnected = reader.ReadByteList();
            return card;
        }

        public static void Write(BinaryWriter writer, Card card)
        {
            WritePair(writer, $"Card {card.idxInOrderedCards}", card.pos);
            writer.Write(card.rotate);
            writer.Write((byte)card.type);
            if (card.type == ECardType.FORCE_VALUE)
                writer.Write(card.forceValue);
            if (card.type == ECardType.BONUS_CRAD)
                writer.Write(card.bonusValue);
            writer.Write(card.isScrolling);
            writer.Write(card.canBlocked);
            writer.Write(card.hasBomb);
            if (card.hasBomb)
                writer.Write(card.bombStepsValue);
            CardBinaryData.Write(writer, card.cardBinaryData);
            writer.Write(card.CanCollected);
            writer.Write(card.Randomizer);
            writer.Write(card.ElectricWire);
            if (card.ElectricWire)
                writer.WriteByteList(nameof(ElectricWiresConnected), card.ElectricWiresConnected ?? []);
        }
    }
}

/*
 * Builds a still picture of a deal out of nodes under a given stage. Draw first fits the board to
 * the field, then adds cards, wires, the book and the clouds as children of that board, so that
 * they all shrink together, and puts the labels on the stage itself, where they keep their size.
 * Positions in the level are in units and are multiplied by Stage.PixelsPerUnit on the way to a
 * node.
 */
using static Wendamar.WDevel.Card.ECardType;

namespace Wendamar.Tools;

/// <summary>A still of one dealt board with the marks of its elements, even of face-down cards.</summary>
sealed class LevelPicture(Deal deal)
{
    const int CardValues = 52;
    const float BoardY = -50;
    const float FanStep = 68;
    const float CloudStep = 90;
    const float JokerAlpha = 0.6f;

    readonly WDevel _level = deal.Source.Level;
    /// <summary>
    /// Seeding with the level's number gives a level the same random faces each time it is drawn,
    /// as long as its cards come in the same order.
    /// </summary>
    readonly System.Random _faces = new(deal.Source.Number);

    public void Draw(Node stage)
    {
        stage.Picture(Art.Board["table"]);
        var board = Fitted(stage.Child("board"));
        foreach (var card in deal.Cards)
            DrawCard(Place(board, card.pos).Turned(card.rotate), card);
        // Wires get a pass of their own, so their nodes come after those of all the cards.
        foreach (var card in deal.Cards)
            DrawWires(board, card);
        if (deal.Book is { } book)
            Place(board, book.pos).Turned(book.rotate).Picture(Atlas.Named("book")["book"]);
        if (deal.Locker is { } locker)
            DrawLocker(board, locker);

        // Jokers are left out of this count.
        var cards = deal.Cards.Count(card => !card.IsJoker());
        stage.Label($"{cards} cards, {deal.Cards.Count(deal.IsOpen)} open", 44, Stage.Width).At(0, -370);
        stage.Label($"stack {_level.stackCount}", 44, Stage.Width).At(0, -430);
    }

    static Node Place(Node board, Vector2 place) =>
        board.Child("place").At(place.X * Stage.PixelsPerUnit, place.Y * Stage.PixelsPerUnit);

    /// <summary>Shrinks a scrolling board until its whole length shows.</summary>
    Node Fitted(Node board)
    {
        // The right edge is the field's own or that of the farthest card, whichever is greater, so
        // the scale never exceeds 1 and a board that fits is not enlarged. There must be at least
        // one card.
        var right = Math.Max(Field.Area.Max.X, deal.Cards.Max(card => card.Box().Bounds.Max.X));
        var scale = Field.Area.Width / (right - Field.Area.Min.X);
        // The shift keeps the field's left edge in place. With a field from -4 to 4 and a card
        // reaching 12, the scale is 8 / 16 = 0.5 and the shift -2, so -4 stays at -4 and 12 lands
        // on 4.
        return board.Scaled(scale).At(Field.Area.Min.X * (1 - scale) * Stage.PixelsPerUnit, BoardY);
    }

    void DrawCard(Node node, WDevel.Card card)
    {
        CornerIndex.Over(node.Picture(Side(card)).Faded(card.IsJoker() ? JokerAlpha : 1));
        Mark(card.cardBinaryData.is_binary, "chain", card.cardBinaryData.is_open ? "chain-open" : "chain-closed");
        Mark(card.canBlocked, "ladybug", "ladybug", y: -19);
        Mark(card.isScrolling, "scrolling", "overlay-up");
        Mark(card.hasBomb, "bomb", "bomb", y: -25);
        Mark(card.CanCollected, "rabbit", "carrot-mark", x: 18, y: -29);
        Mark(card.Randomizer, "randomizer", "face-mark", y: -20);
        Mark(card.ElectricWire, "wire", "overlay");
        Mark(card == deal.Rabbit, "rabbit", "rabbit");
        // A bomb's count takes precedence over a bonus value, as there is room for one number.
        if (card.hasBomb || card.type == BONUS_CRAD)
            node.Label($"{(card.hasBomb ? card.bombStepsValue : card.bonusValue)}", 24, 40).At(0, -27);

        void Mark(bool present, string atlas, string sprite, float x = 0, float y = 0)
        {
            if (present)
                node.Picture(Atlas.Named(atlas)[sprite]).At(x, y);
        }
    }

    /// <summary>
    /// The order of the arms matters: special types show their own picture even when covered, then
    /// covered cards and the rabbit's get the back, and only the rest show a face. Sprites count
    /// from 1, so a forced value of 0 shows "1" and a random one falls in 1 to 52.
    /// </summary>
    Sprite Side(WDevel.Card card) => card.type switch
    {
        MIRROR => Atlas.Named("mirror")["mirror"],
        BONUS_CRAD => Atlas.Named("bonus")["overlay"],
        JOKER_PLACEHOLDER => Atlas.Named("cards1")["0"],
        BOX_KEY => Atlas.Named("cards1")["key"],
        _ when !deal.IsOpen(card) || card == deal.Rabbit => Atlas.Named("cards1")["bg_1"],
        _ => Atlas.Named("cards1")[$"{1 + (card.type == FORCE_VALUE ? card.forceValue : _faces.Next(CardValues))}"],
    };

    void DrawWires(Node board, WDevel.Card card)
    {
        var cable = Atlas.Named("wire")["cable-live"];
        foreach (var end in card.ElectricWiresConnected ?? [])
        {
            // Each end is an index into the level's ordered cards. The span to that card gives the
            // wire both its angle and its length: a span of 300 by 400 pixels is 500 long, so a
            // cable 100 wide is stretched five times.
            var span = (_level.OrderedCards[end].pos - card.pos) * Stage.PixelsPerUnit;
            var wire = Place(board, card.pos).Turned(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
            wire.Picture(cable).Node.LocalScale = new(span.Length() / cable.Size.X, 1, 1);
        }
    }

    static void DrawLocker(Node board, WDevel.CardsLockerData locker)
    {
        var art = Atlas.Named("locker");
        var clouds = Place(board, locker.LockedPannelPos);
        // Clouds are laid in whole steps, so the panel's size is rounded to a count: 280 pixels /
        // 90 = 3.1 gives 3 of them.
        var counts = Vector2.Round(locker.LockedPannelSize * Stage.PixelsPerUnit / CloudStep);
        foreach (var y in Motifs.Centred((int)counts.Y))
        {
            foreach (var x in Motifs.Centred((int)counts.X))
                clouds.Picture(art["cloud-b"]).At(x * CloudStep, y * CloudStep).Faded(0.55f);
        }

        var upright = locker.CardLockerDirection == WDevel.CardsLockerData.ECardLockerDirection.VERTICAL;
        // The fans are set out along x, and turning their parent makes the same row upright.
        var fans = Place(board, locker.LockerPos).Turned(upright ? 90 : 0);
        foreach (var i in Motifs.Centred(WDevel.CardsLockerData.FanCount))
            fans.Picture(art["fan"]).At(i * FanStep, 0);
    }
}

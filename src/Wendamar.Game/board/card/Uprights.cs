namespace Wendamar;

/// <summary>Marks on a card that must read at any tilt of the card.</summary>
static class Uprights
{
    /// <summary>The least size of a number on a card, which the smallest window draws a third as large.</summary>
    public const float NumberSize = 30;

    /// <summary>Keeps it upright on screen, however the card under it is turned.</summary>
    public static T KeptUpright<T>(this T item) where T : Component
    {
        item.Node.Add<UprightTurn>();
        return item;
    }

    /// <summary>A number on a card: upright, and large enough to tell 14 from 11 in the smallest window.</summary>
    public static Text AsCardNumber(this Text number)
    {
        number.Style = number.Style with { Size = Math.Max(number.Style.Size, NumberSize) };
        return number.KeptUpright();
    }
}

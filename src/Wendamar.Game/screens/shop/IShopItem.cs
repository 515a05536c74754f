namespace Wendamar;

/// <summary>What the shop must know of a pack to sort it and to decide whether to offer it.</summary>
interface IShopItem
{
    int Coins { get; }

    /// <summary>It holds goods as well as coins.</summary>
    bool IsBundle { get; }

    /// <summary>It can be bought only once.</summary>
    bool IsBeginerBundle { get; }
}

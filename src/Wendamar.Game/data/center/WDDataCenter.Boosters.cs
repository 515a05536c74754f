/*
 * Keeps the unlock level and the two texts of each booster together in one switch, from which the
 * public getters each pick their part, so one arm holds all there is to change for a booster.
 */
namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>When each pre-game booster unlocks, and how it is introduced.</summary>
    public sealed class Boosters
    {
        public int GetUnlockLevel(IAP.EGoods good) => About(good).UnlockLevel;

        public string GetTitle(IAP.EGoods good) => About(good).Title;

        public string GetDescription(IAP.EGoods good) => About(good).Description;

        /// <summary>
        /// Any other good gets level 0 and empty texts, not an exception.
        /// </summary>
        static (int UnlockLevel, string Title, string Description) About(IAP.EGoods good) => good switch
        {
            IAP.EGoods.BOOSTER_1 => (6, "Joker", "Lets you collect any card on the deck"),
            IAP.EGoods.BOOSTER_2 => (13, "Bonus cards", "Add additional 3 cards to the stack"),
            IAP.EGoods.BOOSTER_3 => (21, "Removes top cards", "Removes 50% of the opened cards"),
            _ => (0, "", ""),
        };
    }
}

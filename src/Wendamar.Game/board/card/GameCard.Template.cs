/*
 * Builds a card as nested nodes, so that outside pushes on the sway and the card ui's own flips
 * add up while the root stays put.
 */
namespace Wendamar;

sealed partial class GameCard
{
    public static GameCard Build(Node parent) => parent.Spawn<GameCard>((card, node) =>
    {
        card.Collider = node.Add(new BoxCollider
        {
            Size = WDDataCenter.GameSettings.CardSize,
            CornerRadius = WDDataCenter.GameSettings.CardCornerRadius,
        });
        card.Sway = node.Child("sway");
        card.CardUI = card.Sway.Child("card ui");
        card.SortingGroup = card.CardUI.Add<SortingGroup>();
        card.Img = card.CardUI.Child("image").Add(new SpriteRenderer());
        CornerIndex.Over(card.Img, card.CardUI.Pixels("index"));
        card.ElemmentContainer = card.CardUI.Pixels("elements");
        card.OnElemmentContainer = card.CardUI.Pixels("over the elements");
        // Hangs beside the card ui, so that flips, the group's order and HideUI's alpha do not
        // reach it.
        card.TOutsideSOrtingGroup = card.Sway.Child("outside the group");
    });
}

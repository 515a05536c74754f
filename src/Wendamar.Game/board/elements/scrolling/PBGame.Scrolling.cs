/*
 * Supplies the template that builds a scrolling board's edge tab.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<ScrollElement> PBScrollElement { get; } = ScrollElement.Build;
}

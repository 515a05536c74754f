/*
 * Builds one cover and hands its sheet to both a fade transition and a game-to-map one, so both
 * drive the same sprite. OnMainAwake puts the instance that it gets for the container into the
 * current world's singles, where Instance looks it up, so it has to run before Instance is used.
 */
namespace Wendamar;

/// <summary>Holds the two transitions and the cover that they share.</summary>
sealed class WDTransitions : Component
{
    public static WDTransitions Instance => World.Current.Singles.Get<WDTransitions>();

    /// <summary>Leads into the board.</summary>
    public Transitior Transitior { get; private set; } = null!;

    /// <summary>Leads into the map.</summary>
    public Transitior GTMTransitioner { get; private set; } = null!;

    public TransitionCover Cover { get; private set; } = null!;

    public static void OnMainAwake(Node container) =>
        World.Current.Singles.Set(PBCommon.Instance.WDTransitionsRef(container));

    public static WDTransitions Build(Node parent) => parent.Spawn<WDTransitions>((transitions, node) =>
    {
        var cover = transitions.Cover = TransitionCover.Build(node);
        transitions.Transitior = node.Add(new FadeTransitioner { SpriteToFade = cover.Sheet });
        transitions.GTMTransitioner = node.Add(new GameToMapTransitioner { SpriteToFade = cover.Sheet });
    });
}

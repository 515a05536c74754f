namespace Wendamar;

/// <summary>An effect that announces extra stack cards, which a bonus card then hands out in its place.</summary>
interface IExtraCardsEntrance : IOnNode
{
    /// <summary>The place that the extra cards start from.</summary>
    Node ExtraCardsPos { get; }

    IEnumerator PlayEnter(int count);

    /// <summary>Waits for the moment at which the bonus card takes over.</summary>
    IEnumerator WaitForTrigger();
}

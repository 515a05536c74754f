/*
 * Gives a card its chain and plays the animation that fits its state. The art field doubles as the
 * mark of a chain card, and BinaryIsOpen holds the state, so set it before calling
 * ActBinaryCurrentState.
 */
namespace Wendamar;

// The chain, which shows on both sides of its card.
sealed partial class GameCard
{
    public Template<BinaryCardArt> binaryCardUI = BinaryCardArt.Build;

    BinaryCardArt? _binaryCardUIIns;
    Routine? _binaryAnimCorutine;

    public bool BinaryIsOpen { get; set; }

    public bool IsBinary() => _binaryCardUIIns is not null;

    public void UpdateIsBinary(bool state)
    {
        // A second call neither stacks another chain nor changes BinaryIsOpen.
        if (IsBinary())
            return;
        BinaryIsOpen = state;
        _binaryCardUIIns = binaryCardUI(ElemmentContainer);
        LayOutMarks();
        StartRoutine(ActBinaryCurrentState());
    }

    public IEnumerator ActBinaryCurrentState() =>
        AnimateChain(BinaryIsOpen ? _binaryCardUIIns!.PlayOpenAnim() : _binaryCardUIIns!.PlayCloseAnim());

    public IEnumerator ActBinaryIgnoreClicked() => AnimateChain(_binaryCardUIIns!.PlayIgnoreClickedAnim());

    IEnumerator AnimateChain(IEnumerator animation)
    {
        // Stops the animation before it, so a switch and a refusal do not run against each other.
        _binaryAnimCorutine?.Stop();
        yield return _binaryAnimCorutine = _binaryCardUIIns!.StartRoutine(animation);
    }

    void RemoveChain()
    {
        // Clearing the field makes IsBinary false, so the card can be given a chain again.
        _binaryCardUIIns?.Node.Destroy();
        (_binaryCardUIIns, _binaryAnimCorutine) = (null, null);
    }
}

namespace Wendamar;

// The mirror takes the place of the card's back, and leaves its frame on the face.
sealed partial class GameCard
{
    public Template<MirrorCardArt> mirrorCardUI = MirrorCardArt.Build;

    MirrorCardArt? _mirrorCardUIIns;
    Routine? _mirrorAnimCorutine;

    public bool IsMirror() => _mirrorCardUIIns is not null;

    public void UpdateIsMirror()
    {
        if (IsMirror())
            return;
        _mirrorCardUIIns = mirrorCardUI(ElemmentContainer);
        LayOutMarks();
        if (IsFaceUp)
            _mirrorCardUIIns.ShowOpen();
        Redraw();
    }

    public IEnumerator ActMirrorOpen() => AnimateMirror(_mirrorCardUIIns!.PlayOpenAnim());

    public IEnumerator ActMirrorClose() => AnimateMirror(CloseMirror());

    IEnumerator CloseMirror()
    {
        yield return _mirrorCardUIIns!.PlayCloseAnim();

        // Nothing is left to show through if the closed mirror is faded.
        UpdateFaceCard(null);
    }

    IEnumerator AnimateMirror(IEnumerator animation)
    {
        _mirrorAnimCorutine?.Stop();
        yield return _mirrorAnimCorutine = _mirrorCardUIIns!.StartRoutine(animation);
    }

    void RemoveMirror()
    {
        _mirrorCardUIIns?.Node.Destroy();
        (_mirrorCardUIIns, _mirrorAnimCorutine) = (null, null);
    }
}

namespace Wendamar;

/// <summary>The book on the board. Its plate shows how many keys have yet to arrive.</summary>
sealed partial class Box : Component
{
    public const float FlyingItemDuration = 0.5f;

    const string AppearAnim = "box_appear";
    const string GoneAnim = "box_gone";
    const string ClickedAnim = "box_clicked";
    const string KeyTakenAnim = "box_key_taken";
    const string AppearedTrigger = "finishApear";
    const string FlipCardTrigger = "flip_card";

    /// <summary>The keyhole.</summary>
    public Node FlyTo = null!;

    /// <summary>The cards that overlap it are locked.</summary>
    public BoxCollider Blocker = null!;

    AnimatorHelper _ah = null!;

    /// <summary>A key may arrive in the middle of anything, so it has an animator to itself.</summary>
    AnimatorHelper _keyArrival = null!;

    Text _keysText = null!;
    int _keysShown;
    bool _ignore_click;

    public void ShowKeys(int count) => _keysText.Value = $"{_keysShown = count}";

    public void TakeKey()
    {
        ShowKeys(Math.Max(0, _keysShown - 1));
        _keyArrival.Play(KeyTakenAnim);
    }

    public IEnumerator PlayAppear()
    {
        _ignore_click = true;
        _ah.Play(AppearAnim);
        yield return _ah.WaitForSpecificStringTrigger(AppearedTrigger);
        _ignore_click = false;
    }

    /// <summary>Ends when the book has lifted far enough to free the cards.</summary>
    public IEnumerator PlayDisapear()
    {
        _ignore_click = true;
        _ah.Play(GoneAnim);
        yield return _ah.WaitForSpecificStringTrigger(FlipCardTrigger);
    }

    public void PlayClicked()
    {
        if (!_ignore_click)
            _ah.Play(ClickedAnim);
    }
}

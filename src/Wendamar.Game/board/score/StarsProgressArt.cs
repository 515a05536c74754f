namespace Wendamar;

/// <summary>How the score bar takes a card of the level-cleared show: a bounce and a burst of stars.</summary>
sealed class StarsProgressArt : Component
{
    const string CardIn = "CardIn";

    readonly Template<StarsProgressStarAnimArt> StarAnimRef = StarsProgressStarAnimArt.Build;

    AnimatorHelper _ah = null!;
    ComponentCache<StarsProgressStarAnimArt> _objectChece = null!;

    /// <param name="body">What bounces.</param>
    public static StarsProgressArt AddTo(Node bar, Node body)
    {
        var art = bar.Add<StarsProgressArt>();
        bar.Add<Animator>().State(CardIn).Punch(body, 1.06f).Event(0, art.playParticle);
        art._ah = bar.Animated();
        return art;
    }

    public void Init()
    {
        _objectChece = new(StarAnimRef, Node);
        WDGame.CachesReleasOnExit.Add(_objectChece);
    }

    public IEnumerator PlayAnimationStarProgress() => _ah.PlayFinity(CardIn);

    public void playParticle() => StartRoutine(Burst());

    IEnumerator Burst()
    {
        var burst = _objectChece.Provide();
        yield return burst.Item.playParticle();
        burst.Release();
    }
}

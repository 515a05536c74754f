namespace Wendamar;

/// <summary>A star on the score bar, which lights when the bar passes it.</summary>
sealed class StarsProgressSingleStar : Component
{
    const string Lit = "star_active";
    const string Dark = "star_deactive";

    public ParticleEmitter PS = null!;

    AnimatorHelper _ah = null!;
    SingleCorutineRunner _cRunner = null!;

    /// <summary>The star is lit.</summary>
    internal bool _activeState { get; private set; }

    public static StarsProgressSingleStar Build(Node parent) => parent.Spawn<StarsProgressSingleStar>((star, node) =>
    {
        node.Picture(Art.Board["score-star-off"]);
        var on = node.Picture(Art.Board["score-star-on"]);
        star.PS = node.Particles(Effects.Sparkles);
        var animator = node.Add<Animator>();
        animator.State(Dark).Hide(on).AtStart();
        animator.State(Lit)
            .Show(on)
            .Scale(on, (0, 0.3f), (0.14f, 1.6f, Ease.Out), (0.42f, 1, Ease.OutBack))
            .Turn(on, (0, 40), (0.3f, 0, Ease.Out))
            .Flash(on, (0, 0.9f), (0.4f, 0))
            .Signal(0.1f);
        star._ah = node.Animated();
        star._cRunner = new(star);
    });

    public void Init()
    {
        _activeState = false;
        _cRunner.Stop();
        _ah.Play(Dark);
    }

    public void SetActive(bool v)
    {
        if (!WDGame.IS_SCORE_ACTIVE || v == _activeState)
            return;
        if (v)
        {
            _activeState = true;
            _cRunner.Run(LightUp());
        }
        else
        {
            // Stopping the lighting too, so that no sparkle or chime comes from a star that has gone dark.
            Init();
        }
    }

    IEnumerator LightUp()
    {
        _ah.Play(Lit);
        yield return _ah.WaitForTrigger();
        PS.Play();
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.StarProgressStar);
    }
}

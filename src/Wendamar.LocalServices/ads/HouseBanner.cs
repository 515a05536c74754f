/*
 * Builds a strip at the stage's bottom edge and renews its tip through Turn, which Update calls
 * when the time is up and the button calls on a click. The tips come from the caller's function,
 * so the banner shares one running order with the cards that HouseAds shows.
 */
namespace Wendamar.LocalServices;

/// <summary>The house advertisement in the bottom strip. Its tip changes now and then, and on a click.</summary>
sealed class HouseBanner : Component
{
    const float SecondsPerTip = 45;

    Func<Tip> _nextTip = null!;
    Image _picture = null!;
    Text _words = null!;
    Animator _animator = null!;
    /// <summary>
    /// Starts at 0, so the first Update turns at once and fills the picture and text that Build
    /// leaves empty.
    /// </summary>
    double _turnTime;

    public static HouseBanner Build(Node stage, Func<Tip> nextTip, Action clicked) =>
        stage.Spawn<HouseBanner>((banner, root) =>
        {
            var strip = root.Stretched().Picture(Art.Ui["banner-strip"]).At(Anchor.Bottom, 0, 29).Node;
            strip.Add<Button>().OnClick(clicked).OnClick(banner.Turn);
            strip.Caption("Ad", 46, 26).Capsule.At(Anchor.Left, 40, -2);

            var tip = strip.Child("tip").At(20, -2);
            banner._picture = tip.Picture(null, 56, 42).At(-205, 0);
            banner._words = tip.Text("", new TextStyle(22, Palette.Cream) { Align = TextAlign.Left }, 420).At(45, 0);
            banner._animator = root.Add<Animator>();
            banner._animator.State("turn").SlideIn(tip, 40, 0);
            banner._nextTip = nextTip;
        });

    protected override void Update()
    {
        if (Time.Now >= _turnTime)
            Turn();
    }

    void Turn()
    {
        var tip = _nextTip();
        (_picture.Sprite, _words.Value) = (tip.Picture, tip.Short);
        _animator.Play("turn");
        // Counted from this turn, so a tip brought up by a click also gets its full time.
        _turnTime = Time.Now + SecondsPerTip;
    }
}

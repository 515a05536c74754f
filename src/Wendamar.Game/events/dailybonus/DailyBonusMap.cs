/*
 * Shows the daily bonus on the map as a gift icon with a timer under it and a Collect label for
 * when it is due. The owner drives it from outside: it writes TxtTimer, handles BtnDailyBonus and
 * calls CanCollect with the current state. Whether the gift is due is stored nowhere but in
 * m_availablePanel.Active, and AnimateIcon reads it from there to choose between hopping and
 * resting.
 */
namespace Wendamar;

/// <summary>The map's daily bonus button: counts down, and hops when the gift is due.</summary>
sealed class DailyBonusMap : Component
{
    const string CollectAnimation = "DailyBonusIconCollectBtn";
    /// <summary>
    /// A state without moves; playing it ends the looping hop.
    /// </summary>
    const string RestAnimation = "rest";
    const float CaptionY = -50;

    public Text TxtTimer = null!;
    public Button BtnDailyBonus = null!;

    Node m_availablePanel = null!;
    Animator m_mainAnimator = null!;

    public static DailyBonusMap Build(Node parent) => parent.Spawn<DailyBonusMap>((button, node) =>
    {
        var medallion = node.Picture(Art.Ui["medallion"]).Node;
        var icon = medallion.Picture(Art.Icons["gift"], 68).At(0, 4);
        (var timer, button.TxtTimer) = medallion.Caption("", 112, 28);
        timer.At(0, CaptionY);
        // Lies over the timer instead of replacing it: 114 by 42 against the caption's 112 by 28,
        // at nearly the same height. So CanCollect need not hide the timer.
        button.m_availablePanel = medallion.CallToAction("Collect", 114, 42).At(0, CaptionY - 2);
        button.BtnDailyBonus = medallion.Pressable();

        button.m_mainAnimator = icon.Node.Add<Animator>();
        button.m_mainAnimator.State(RestAnimation);
        button.m_mainAnimator.State(CollectAnimation).Beckon(icon).Loop();
    });

    public void CanCollect(bool flag)
    {
        // Returns early when nothing changes, so repeated calls with the same value do not start
        // the hop over.
        if (flag == m_availablePanel.Active)
            return;
        m_availablePanel.Active = flag;
        AnimateIcon();
    }

    /// <summary>
    /// Begins with the label hidden, until the owner says that the gift is due.
    /// </summary>
    protected override void Awake() => CanCollect(false);

    // Hiding the map has stopped the icon.
    protected override void OnEnable() => AnimateIcon();

    void AnimateIcon() => m_mainAnimator.Play(m_availablePanel.Active ? CollectAnimation : RestAnimation);
}

/*
 * Refreshes a small countdown tag each second from the challenge's end date for double items and
 * the server clock.
 */
namespace Wendamar;

/// <summary>A tag that shows, while items count double, how long they still will.</summary>
sealed class WeeklyDoubleItemsTimer : Component
{
    /// <summary>
    /// Only this child is hidden, so the component itself stays enabled and can show the tag again
    /// later.
    /// </summary>
    Node m_body = null!;
    Text m_timerText = null!;

    public static WeeklyDoubleItemsTimer Build(Node parent) => parent.Spawn<WeeklyDoubleItemsTimer>((timer, node) =>
    {
        var body = timer.m_body = node.Picture(Art.Ui["caption"], 124, 28).Node;
        timer.m_timerText = body.Text("", TextStyles.Golden(16), 80).At(15, 0);
        body.Badge("x2", 42).Badge.At(Anchor.Left, 14, 0);
    });

    protected override void OnEnable() => this.EverySecond(Refresh);

    void Refresh()
    {
        var manager = WeeklyChallengeManager.Instance;
        // Null when there is no end date or no server time, which hides the tag below.
        var remaining = manager.PlayerData.doubleItemsEndDate.Value - SeverTime.Instance.Now;
        m_body.Active = manager.IsDoubleItems() && remaining.HasValue;
        if (remaining is { } left)
            m_timerText.Value = TimeUtils.TimeSpanToDHMSString(left);
    }
}

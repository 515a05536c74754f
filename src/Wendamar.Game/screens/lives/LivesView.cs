namespace Wendamar;

/// <summary>A heart with the player's lives, and a clock: what the popup and the map's widget both show.</summary>
abstract class LivesView : Component
{
    public Text TxtTimer = null!;
    public Text TxtLivesCount = null!;
    public Node GOBJUnlimited = null!;

    /// <summary>Shows the lives as they stand now.</summary>
    public void Refresh()
    {
        var lives = LivesFeature.Instance;
        switch (lives.Status)
        {
            case LivesFeature.EStatus.UNLIMTED: UpdateUnlimtedTimes(lives.GetUnlimitedTimeLeft()); break;
            case LivesFeature.EStatus.FULL: UpdateFullLives(LivesFeature.MAX_LIVES); break;
            default: UpdateFlllLives(lives.Lives, lives.GetAutoFillTimeLeft()); break;
        }
    }

    public void UpdateUnlimtedTimes(TimeSpan timeleft) => Show(count: null, Clock(timeleft));

    public void UpdateFlllLives(int lives_count, TimeSpan timeleft) => Show(lives_count, Clock(timeleft));

    public void UpdateFullLives(int lives_count) => Show(lives_count, "FULL");

    /// <summary>Puts the count and the sign for unlimited lives on a heart.</summary>
    protected void Inscribe(Node heart)
    {
        float size = heart.Size.X;
        TxtLivesCount = heart.Text("", TextStyles.On(Tone.Red, size * 0.42f), size * 0.6f).At(0, size * 0.03f);
        GOBJUnlimited = heart.Picture(Art.Icons["heart-unlimited"], size).Node;
    }

    static string Clock(TimeSpan left) => left.TotalHours >= 1
        ? TimeUtils.TimeSpanToDigitalClockString(left)
        : FeatureStopwatch.NiceStringMMSS(left < TimeSpan.Zero ? TimeSpan.Zero : left);

    void Show(int? count, string timer)
    {
        GOBJUnlimited.Active = count is null;
        TxtLivesCount.Value = $"{count}";
        TxtTimer.Value = timer;
    }
}

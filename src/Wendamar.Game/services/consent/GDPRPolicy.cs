namespace Wendamar;

/// <summary>Finds out which privacy consent the player's region asks for, and keeps the player's answers.</summary>
sealed class GDPRPolicy : Component
{
    const float RetrySeconds = 10;
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(1);

    /// <summary>The player's policy region. Stored as its number.</summary>
    public enum EPolicy
    {
        CCPA,
        GDPR,
        NONE,
        UNKNOWN,
    }

    /// <summary>The consent dialogs: the regular one, and one with a choice about targeted advertisements.</summary>
    public enum EPolicyDialog
    {
        REGUALR,
        GDPR,
        NONE,
    }

    public static GDPRPolicy Instance => World.Current.Singles.Get<GDPRPolicy>();

    public EPolicy Policy => Player.GDPRStatus.Value;

    public EPolicyDialog DialogToShow =>
        Player.AccptedGDPR.Value ? EPolicyDialog.NONE
        : Policy == EPolicy.GDPR ? EPolicyDialog.GDPR
        : Player.AccptedGame.Value ? EPolicyDialog.NONE
        : EPolicyDialog.REGUALR;

    public bool ShowTargetedAdsButton => Policy is EPolicy.GDPR or EPolicy.CCPA;

    public bool TargetedAds
    {
        get => Player.TargetedAds.Value;
        set
        {
            AdsCenter.Instance.SetTargetAds(value);
            Player.TargetedAds.SetValue(value);
        }
    }

    static CommonPlayerData Player => CommonPlayerData.Instance;

    public static void CreateInstance() =>
        CommonInitializer.AddSingle<GDPRPolicy>();

    /// <summary>Asks once for a region that is still unknown, and leaves further tries to run behind.</summary>
    public IEnumerator Init()
    {
        if (Policy != EPolicy.UNKNOWN)
            yield break;

        yield return AskForRegion();
        StartRoutine(KeepAsking());
    }

    public void SetUserAccept(EPolicyDialog dialog, bool targetedAdsAccepted)
    {
        if (dialog == EPolicyDialog.GDPR)
        {
            Player.AccptedGDPR.SetValue(true);
            Player.TargetedAds.SetValue(targetedAdsAccepted);
        }
        else
        {
            Player.AccptedGame.SetValue(true);
        }
    }

    IEnumerator KeepAsking()
    {
        while (Policy == EPolicy.UNKNOWN)
        {
            yield return Wait.RealSeconds(RetrySeconds);
            yield return AskForRegion();
        }
    }

    IEnumerator AskForRegion()
    {
        using var request = World.Web.Get(OutsideServices.Current.Settings.PolicyEndpoint, RequestTimeout);
        yield return request.Finished();
        switch (request.Text)
        {
            case "ccpa":
                Player.GDPRStatus.SetValue(EPolicy.CCPA);
                break;

            // A region that the service cannot tell gets the strictest rules.
            case "gdpr" or "unknown":
                Player.GDPRStatus.SetValue(EPolicy.GDPR);
                break;

            case "none":
                Player.GDPRStatus.SetValue(EPolicy.NONE);
                Player.TargetedAds.SetValue(true);
                break;
        }
    }
}

namespace Wendamar.LocalServices;

/// <summary>How the stand-ins behave. All work at first; a change holds from the next request on.</summary>
public sealed class ServiceConditions
{
    public Conduct EventAnalytics { get; set; } = Conduct.Works;

    /// <summary>As a real service does. A run that must repeat exactly leaves it off.</summary>
    public bool ReportsReadinessFromWorkerThread { get; init; }

    public Conduct PlayerAnalytics { get; set; } = Conduct.Works;
    public bool PiplApplies { get; set; }
    public Dictionary<string, object> GameParameters { get; } = [];

    public Conduct Attribution { get; set; } = Conduct.Works;
    /// <summary>What the service tells of the install. Left out, "is_first_launch" is the stand-in's own.</summary>
    public Dictionary<string, object?> ConversionData { get; } = new() { ["af_status"] = "Organic" };

    public Conduct StoreOpening { get; set; } = Conduct.Works;

    /// <summary>What follows when the player confirms a purchase.</summary>
    public Conduct Payment { get; set; } = Conduct.Works;

    /// <summary>Products paid for in an earlier run, which the store delivers once it is open.</summary>
    public List<string> UndeliveredProducts { get; } = [];

    public Conduct UndeliveredProductsDelivery { get; set; } = Conduct.Works;

    /// <summary>Changes each receipt before it is delivered.</summary>
    public Func<string, string?> Receipt { get; set; } = receipt => receipt;

    public Conduct InterstitialLoad { get; set; } = Conduct.Works;
    public bool HasVideos { get; set; } = true;
    public Conduct VideoStart { get; set; } = Conduct.Works;

    /// <summary>The reward of a video that was watched to its end, timed from its close.</summary>
    public Conduct VideoReward { get; set; } = Conduct.Works;

    public Conduct Banner { get; set; } = Conduct.Works;

    public Conduct ReviewPreparation { get; set; } = Conduct.Works;
    public Conduct ReviewLaunch { get; set; } = Conduct.Works;

    public Conduct PolicyEndpoint { get; set; } = Conduct.Works;

    /// <summary>The policy endpoint's reply.</summary>
    public string Region { get; set; } = "none";

    public Conduct TimeEndpoint { get; set; } = Conduct.Works;

    /// <summary>How far the time endpoint's clock is ahead of the device's.</summary>
    public TimeSpan ServerClockLead { get; set; }

    public Conduct ProbePage { get; set; } = Conduct.Works;

    /// <summary>Sets all three web addresses at once.</summary>
    public void SetNetwork(Conduct conduct) => PolicyEndpoint = TimeEndpoint = ProbePage = conduct;
}

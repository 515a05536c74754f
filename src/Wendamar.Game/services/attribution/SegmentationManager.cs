namespace Wendamar;

/// <summary>Sorts the player into an acquisition segment, by the campaign that brought them.</summary>
sealed class SegmentationManager
{
    /// <summary>The first of these that a campaign's name holds decides.</summary>
    static readonly (string Marker, ESourceSegment Segment)[] Markers =
    [
        ("_cpi_", ESourceSegment.CPI),
        ("_cpe_", ESourceSegment.CPE),
        ("_cpb_", ESourceSegment.CPB),
        ("_net_", ESourceSegment.NET),
        ("_roi_", ESourceSegment.ROI),
    ];

    /// <summary>Stored as its number and reported by its name.</summary>
    public enum ESourceSegment
    {
        UNKNOWN,
        CPI,
        CPE,
        CPB,
        NET,
        ROI,
        ORG,
        TOR,
    }

    public static SegmentationManager Instance => World.Current.Singles.Get<SegmentationManager>();

    public ESourceSegment SourceSegment => CommonPlayerData.Instance.SourceSegment.Value;

    public static void Init() => World.Current.Singles.Set(new SegmentationManager());

    public void SetSourceSegment(ESourceSegment ss)
    {
        CommonPlayerData.Instance.SourceSegment.SetValue(ss);
        AnalyticsCenter.Instance.SetUserPorperty("segment", ss.ToString());
    }

    public void DetermineSourceSegment(string? campaign) => SetSourceSegment(
        string.IsNullOrEmpty(campaign)
            ? ESourceSegment.UNKNOWN
            : Markers.Where(row => campaign.Contains(row.Marker, StringComparison.OrdinalIgnoreCase))
                .Select(row => row.Segment)
                .FirstOrDefault(ESourceSegment.ORG));
}

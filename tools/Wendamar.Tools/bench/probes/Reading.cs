namespace Wendamar.Tools;

/// <summary>What a <see cref="Probe"/> can report. Times are in milliseconds.</summary>
enum Reading
{
    Launched,
    Shown,
    PeakMegabytes,

    MedianFrame,
    LongestFrame,
    Frames,
    LongFrames,
    FramesToAnswer,
    BoardFramesDrawn,
    BoardBytes,
    BoardShareOfCore,
    MapShareOfCore,

    BoardFrame,
    BareBoardFrame,
    FlightsFrame,
    BareFlightsFrame,
    LeaderboardFrame,
    BareLeaderboardFrame,

    MegabytesHalfway,
    MegabytesAtTheEnd,
}

namespace Wendamar;

/// <summary>The stored state of the player's tournament. Its dates are local times of the trusted clock.</summary>
sealed class StarTournamentPlayerData
{
    public const int NoRank = -1;

    const int FirstLeague = 2;

    static readonly DateTime Unset = DateTime.MinValue;

    public PrefsDateTime startTime { get; } = new("star_tournament_start_time", Unset);

    /// <summary>Unset until the first run starts.</summary>
    public PrefsDateTime endTime { get; } = new("star_tournament_end_time", Unset);

    /// <summary>When the player won the run's first stars; the run's start until then.</summary>
    public PrefsDateTime playerJoinTime { get; } = new("star_tournament_join_time", Unset);

    /// <summary>From then on a player without stars cannot join.</summary>
    public PrefsDateTime xHoursBeforeEndTime { get; } = new("star_tournament_hours_befor_end_time", Unset);

    public PrefsIntData starsCollected { get; } = new("star_tournament_stars", 0);

    /// <summary>The place (from 0) in the run that has just ended, until the next run starts.</summary>
    public PrefsIntData finalRank { get; } = new("star_tournament_final_rank", NoRank);

    /// <summary>The run's end has been seen and <see cref="finalRank"/> taken.</summary>
    public PrefsBoolData readyToClaim { get; } = new("star_tournament_ready_to_claim", false);

    public PrefsIntData league { get; } = new("star_tournament_final_stars", FirstLeague);
    public PrefsBoolData showedStartedPopup { get; } = new("star_tournament_showed_started_popup", false);

    public void Reset()
    {
        startTime.SetValue(Unset);
        endTime.SetValue(Unset);
        playerJoinTime.SetValue(Unset);
        xHoursBeforeEndTime.SetValue(Unset);
        starsCollected.SetValue(0);
        finalRank.SetValue(NoRank);
        readyToClaim.SetValue(false);
        league.SetValue(FirstLeague);
        showedStartedPopup.SetValue(false);
    }
}

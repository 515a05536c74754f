namespace Wendamar;

/// <summary>One row of the tournament's leaderboard.</summary>
/// <param name="seed">Orders bots of equal score.</param>
sealed record StarTournamentPlayer(string name, int seed, int score, bool isUser) : IComparable<StarTournamentPlayer>
{
    /// <summary>The place on the board, from 0.</summary>
    public int rank { get; init; }

    /// <summary>The higher score comes first, and the player wins a tie.</summary>
    public int CompareTo(StarTournamentPlayer? other)
    {
        if (other is null)
            return 1;
        if (score != other.score)
            return other.score.CompareTo(score);
        return isUser != other.isUser ? other.isUser.CompareTo(isUser) : seed.CompareTo(other.seed);
    }
}

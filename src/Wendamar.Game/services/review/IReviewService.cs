namespace Wendamar;

/// <summary>The outside service that asks the player for a store review. It answers on the main thread.</summary>
public interface IReviewService
{
    /// <param name="answer">Gets the ticket for one review, or null when there is none to be had.</param>
    void Prepare(Action<object?> answer);

    /// <param name="ended">Gets the name of the error, or null when all went well.</param>
    void Launch(object ticket, Action<string?> ended);
}

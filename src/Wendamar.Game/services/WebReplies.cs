namespace Wendamar;

/// <summary>Waiting for the web inside a routine.</summary>
static class WebReplies
{
    /// <summary>Takes a frame at least, so that the game runs alike whether a reply is near or far.</summary>
    public static IEnumerator Finished(this WebRequest request)
    {
        do
            yield return null;
        while (!request.IsDone);
    }
}

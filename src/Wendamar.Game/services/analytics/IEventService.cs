namespace Wendamar;

/// <summary>The outside service that takes flat events and user properties. Safe on any thread.</summary>
public interface IEventService
{
    /// <summary>The status of a service that can run.</summary>
    const int Available = 0;

    /// <param name="answer">Gets the status, possibly on a worker thread.</param>
    void CheckAvailability(Action<int> answer);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Texts, 64-bit integers and 64-bit floats.</param>
    void Send(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

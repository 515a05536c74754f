namespace Wendamar;

/// <summary>The fields of a detailed event, or of a record nested in one.</summary>
sealed class EventFields : Dictionary<string, object>
{
    /// <summary>Adds the other fields to these.</summary>
    public EventFields With(EventFields others)
    {
        foreach (var (name, value) in others)
            this[name] = value;
        return this;
    }
}

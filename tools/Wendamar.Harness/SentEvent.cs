using System.Text.Json.Nodes;

namespace Wendamar.Harness;

/// <summary>An analytics event as a stand-in received it.</summary>
/// <param name="Service">"events", "player" or "attribution".</param>
public sealed record SentEvent(string Service, string Name, JsonObject Params);

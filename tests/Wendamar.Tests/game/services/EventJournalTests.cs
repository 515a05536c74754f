/*
 * Checks that a line of the event journal is the same text that the JSON serialiser would give, by
 * writing one event into a folder in memory.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Wendamar.LocalServices;
using Segment = Wendamar.SegmentationManager.ESourceSegment;

namespace Wendamar.Tests;

public class EventJournalTests
{
    static readonly JsonSerializerOptions ByName = new() { Converters = { new JsonStringEnumConverter() } };

    [Fact]
    public void A_line_reads_as_the_serialiser_writes_it_for_every_kind_of_value()
    {
        // Covers a number beyond the range of int, text that needs escaping, and an enum value
        // without a name, which the converter writes as a number.
        Dictionary<string, object?> values = new()
        {
            ["text"] = "Élan \"quoted\" <b>&</b>",
            ["flag"] = true,
            ["int"] = -7,
            ["long"] = 1L << 40,
            ["short"] = (short)3,
            ["float"] = 0.1f,
            ["double"] = 1.0 / 3,
            ["segment"] = Segment.CPI,
            ["unnamed"] = (Segment)99,
            ["none"] = null,
            ["list"] = new[] { 1, 2 },
        };
        var folder = new MemoryDataFolder();

        new EventJournal(folder).Write("events", "sample", values);

        // The anonymous type fixes the order service, name, params, which the journal's line must
        // share.
        var expected = JsonSerializer.Serialize(new { service = "events", name = "sample", @params = values }, ByName);
        Assert.Equal([expected], folder.ReadText(EventJournal.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}

using System.Text.Json.Nodes;
using Wendamar.LocalServices;

namespace Wendamar.Tests;

/// <summary>A test of the services with no screen. The run starts on first use, so set conditions first.</summary>
public abstract class ServiceTest : IDisposable
{
    GameRun? _run;

    protected Device Device { get; } = new() { Resources = Device.ContentWithBlankLevels };
    protected ServiceConditions Conditions => Device.Services;
    protected GameRun Run => _run ??= GameRun.ServicesOnly(Device);

    public void Dispose()
    {
        _run?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Fails unless the event holds these fields, written as JSON with single quotes.</summary>
    protected static void AssertHolds(string fields, SentEvent sent)
    {
        foreach (var (name, value) in JsonNode.Parse(fields.Replace('\'', '"'))!.AsObject())
            Assert.True(JsonNode.DeepEquals(value, sent.Params[name]), $"{name} is {sent.Params[name]}, not {value}");
    }

    protected void Start() => Run.World.MakeCurrent();

    protected Component NewHost() => Run.World.Scene.Root.Child("host").Add<Clip>();

    protected Routine Begin(IEnumerator routine) => NewHost().StartRoutine(routine);

    /// <summary>Taps a button of the sheet that is coming in, and waits for the sheet to leave.</summary>
    protected void Choose(string words)
    {
        Run.Wait(0.4f);
        Run.Tap(words);
        Run.Wait(0.3f);
    }
}

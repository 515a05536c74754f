using Microsoft.Extensions.Time.Testing;
using Wendamar.LocalServices;

namespace Wendamar.Harness;

/// <summary>The machine that a <see cref="GameRun"/> runs on: all that outlasts a restart.</summary>
public sealed class Device
{
    /// <summary>One copy of the content for all runs, so that each sprite is parsed once.</summary>
    public static readonly Resources Content = Resources.InFolder(Resources.PackagedFolder);

    /// <summary>The content with ten blank levels, for a run that plays none.</summary>
    public static readonly Resources ContentWithBlankLevels = Content.With(new Dictionary<string, byte[]?>
    {
        [WDDataCenter.LevelsSet.FileName] = WDLevelsSetData.Of(Enumerable.Repeat(new WDevel(), 10)).ToBytes(),
    });

    /// <summary>The seed of the next run. Each run moves it on.</summary>
    public int Seed { get; set; } = 1;

    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2027, 3, 3, 10, 0, 0, TimeSpan.Zero));
    public MemoryPreferenceStorage Storage { get; init; } = new();
    public MemoryDataFolder DataFolder { get; } = new();
    public Resources Resources { get; set; } = Content;

    /// <summary>Makes each outside service work, fail, stall or answer late.</summary>
    public ServiceConditions Services { get; init; } = new();

    public Deployment Deployment { get; set; } = Deployment.Local;

    public TestCode? TestCode { get; set; }

    /// <summary>Takes the requests to addresses that the <see cref="Deployment"/> sets.</summary>
    public HttpMessageHandler Http { get; set; } = new NoNetwork();

    /// <summary>Sets the device's clock forward or back. The time endpoint keeps the true time.</summary>
    public void ShiftClock(TimeSpan by)
    {
        Clock.AdjustTime(Clock.GetUtcNow() + by);
        Services.ServerClockLead -= by;
    }

    sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException("There is no network."));
    }
}

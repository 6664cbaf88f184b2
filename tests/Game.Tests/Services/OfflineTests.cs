/*
 * Proves that a game without special settings stays off the network, by running and saving it
 * while NetworkWatch collects the runtime's own network events.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Tests.Services;

public sealed class OfflineTests : KitchenTest
{
    [Fact]
    public void A_default_run_looks_up_and_connects_to_nothing()
    {
        using var network = new NetworkWatch();

        Game.Run(5);
        Assert.True(SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All));
        // Gives work that the save may have started time to show up.
        Game.Run(1);

        Assert.Empty(network.Events);
    }

    /// <summary>Hears the runtime's own reports of name lookups, connections and web requests.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// Events can arrive on any thread, hence the concurrent queue. The initializer runs before
        /// the base constructor, which may already report existing sources.
        /// </summary>
        public ConcurrentQueue<string> Events { get; } = new();

        protected override void OnEventSourceCreated(EventSource eventSource)
        {
            if (eventSource.Name.StartsWith("System.Net.", StringComparison.Ordinal))
                EnableEvents(eventSource, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs eventData) =>
            Events.Enqueue($"{eventData.EventSource.Name} {eventData.EventName}");
    }
}

using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Haulage.Dev.Bench;

/// <summary>
/// Counts, by type, the runtime's allocation samples (one about every 100 KB) taken while it
/// listens: where a frame's garbage comes from, without an outside profiler.
/// </summary>
sealed class AllocationSampler : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords GcKeyword = (EventKeywords)0x1;
    const string AllocationTick = "GCAllocationTick_V4";

    readonly ConcurrentDictionary<string, long> bytesByType = new(StringComparer.Ordinal);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (sample.EventName?.StartsWith(AllocationTick[..^3], StringComparison.Ordinal) != true || sample.Payload is null || sample.PayloadNames is null)
            return;
        var type = sample.PayloadNames.IndexOf("TypeName") is >= 0 and var t ? sample.Payload[t] as string ?? "?" : "?";
        var amount = sample.PayloadNames.IndexOf("AllocationAmount64") is >= 0 and var a ? Convert.ToInt64(sample.Payload[a], System.Globalization.CultureInfo.InvariantCulture) : 0;
        bytesByType.AddOrUpdate(type, amount, (_, sum) => sum + amount);
    }

    /// <summary>The types that took the most, largest first, with the sampled bytes.</summary>
    public IEnumerable<(string Type, long Bytes)> Top(int count) =>
        bytesByType.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value));
}

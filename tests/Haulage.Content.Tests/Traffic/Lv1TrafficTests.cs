using System.Numerics;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Tests.Maps;
using Haulage.Content.Traffic;
using Haulage.Engine.Scenes;
using Haulage.Engine.Traffic;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Content.Tests.Traffic;

/// <summary>Ten game minutes of traffic on the first map: it stays full, turns over, and nothing stands for long.</summary>
public sealed class Lv1TrafficTests
{
    const int Vehicles = 13;

    /// <summary>A car waits through a red and a missed green at most; longer is a jam.</summary>
    const float LongestFairWait = 60;

    /// <summary>Metres per second of a truck feeling its way along.</summary>
    const float Creep = 4;

    // Near the depot and the destination only the one road lies within reach, so fewer cars fit there.
    public static TheoryData<string, bool, float> References => new()
    {
        { "parked at the first stop line", false, Vehicles - 2 },
        { "creeping along the way", true, Vehicles / 2f },
    };

    [Theory]
    [MemberData(nameof(References))]
    public void Over_ten_minutes_every_car_moves_or_is_replaced_and_the_road_stays_full(string reference, bool creeping, float leastAverage)
    {
        using var map = MapWorld.Of(MapWorld.Lv1);
        TrafficModels.Register(map.World.Assets);
        var traffic = TrafficSetup.NewObject().GetComponent<RoadTraffic>()!;
        var truck = new GameObject("Reference");
        var way = map.Map.GetComponent<LaneNetwork>()!.Graph!.Roads.First(r => r.Role == RoadRole.Through).Points;
        truck.Transform.Position = creeping ? way[0] : map.Named(MapObjectNames.StopWaypoint).First().Position;
        traffic.Init(truck, Vehicles, TrafficModels.Pool(), 90, 120, -1, -1);
        var counts = new List<int>();
        var (leg, travelled) = (1, 0f);
        var steps = (int)(TimeSpan.FromMinutes(10).TotalSeconds / Clock.StepSeconds);
        map.World.AfterStep += () =>
        {
            counts.Add(traffic.Count);
            if (!creeping || leg >= way.Count)
                return;
            travelled += Creep * Clock.StepSeconds;
            var span = Vector3.Distance(way[leg - 1], way[leg]);
            if (travelled > span)
                (leg, travelled) = (leg + 1, travelled - span);
            if (leg < way.Count)
                truck.Transform.Position = Vector3.Lerp(way[leg - 1], way[leg], travelled / span);
        };
        while (map.World.Time.StepCount < steps)
            map.World.RunFrame();

        Assert.True(traffic.Stats.Jams == 0, $"{reference}: {traffic.Stats.Jams} jams");
        Assert.InRange(traffic.Stats.LongestStandstill, 0, LongestFairWait);
        Assert.True(traffic.Stats.Spawned > 3 * Vehicles, $"{reference}: only {traffic.Stats.Spawned} cars came");
        Assert.True(counts.Skip(counts.Count / 10).Average() > leastAverage, $"{reference}: {counts.Average():0.0} cars on average");
        Assert.InRange(traffic.Stats.Created, Vehicles, Vehicles + 3);
    }
}

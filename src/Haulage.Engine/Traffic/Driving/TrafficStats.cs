namespace Haulage.Engine.Traffic.Driving;

/// <summary>What the traffic has done since it started, for tools and tests.</summary>
public sealed class TrafficStats
{
    /// <summary>Cars set on the road, reused ones counted each time.</summary>
    public int Spawned { get; internal set; }

    /// <summary>Cars taken off the road, for any reason.</summary>
    public int Removed { get; internal set; }

    /// <summary>Vehicle objects made from templates; every other appearance reused one.</summary>
    public int Created { get; internal set; }

    /// <summary>Cars knocked loose by a hit.</summary>
    public int Knocked { get; internal set; }

    /// <summary>Cars found standing with nothing but other traffic holding them, taken away.</summary>
    public int Jams { get; internal set; }

    /// <summary>The longest any car stood still, seconds.</summary>
    public float LongestStandstill { get; internal set; }
}

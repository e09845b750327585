using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic;

/// <summary>
/// One approach of an intersection: its stop waypoints and its red lamps. A red lamp is active
/// exactly while the approach shows red.
/// </summary>
public sealed class StopGroup(IReadOnlyList<GameObject> waypoints, IReadOnlyList<GameObject> redLights)
{
    public IReadOnlyList<GameObject> Waypoints { get; } = waypoints;

    public IReadOnlyList<GameObject> RedLights { get; } = redLights;

    /// <summary>Whether the approach shows red: its first red lamp is lit.</summary>
    public bool ShowsRed => RedLights.Count > 0 && RedLights[0].ActiveSelf;
}

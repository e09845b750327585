using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic;

/// <summary>
/// One approach of an intersection: its stop waypoints (where the front of a waiting vehicle
/// stands, one per lane) and the lit lamps of every signal head facing it. A lamp object is
/// active exactly while it is lit, so an active red lamp means the approach shows red.
/// </summary>
public sealed class StopGroup(IReadOnlyList<GameObject> waypoints, IReadOnlyList<GameObject> redLights)
{
    public IReadOnlyList<GameObject> Waypoints { get; } = waypoints;

    /// <summary>The lit red lamps; on a map the first is the one nearest the stop line.</summary>
    public IReadOnlyList<GameObject> RedLights { get; } = redLights;

    public IReadOnlyList<GameObject> YellowLights { get; init; } = [];
    public IReadOnlyList<GameObject> GreenLights { get; init; } = [];

    /// <summary>Whether the approach shows red: its first red lamp is lit.</summary>
    public bool ShowsRed => RedLights.Count > 0 && RedLights[0].ActiveSelf;

    /// <summary>What the approach was last told to show.</summary>
    public LightState State { get; private set; } = LightState.Red;

    /// <summary>Lights the lamps of one colour and puts out the rest.</summary>
    public void Show(LightState state)
    {
        State = state;
        Light(RedLights, state == LightState.Red);
        Light(YellowLights, state == LightState.Yellow);
        Light(GreenLights, state == LightState.Green);
    }

    // Shown every physics step: an index loop boxes no enumerator.
    static void Light(IReadOnlyList<GameObject> lamps, bool lit)
    {
        for (var i = 0; i < lamps.Count; i++)
            lamps[i].SetActive(lit);
    }
}

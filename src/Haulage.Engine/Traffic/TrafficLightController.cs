using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic;

/// <summary>
/// Runs a junction's lights: each phase in turn shows green, then yellow, then every approach
/// red for a moment to clear the box, so crossing streets are never green together. Runs on
/// the physics clock, so the lights stand still while the game is paused.
/// </summary>
public sealed class TrafficLightController : Behaviour
{
    public const float DefaultGreenSeconds = 14, DefaultYellowSeconds = 3, DefaultClearanceSeconds = 2;

    public List<SignalPhase> Phases { get; } = [];
    public float GreenSeconds { get; set; } = DefaultGreenSeconds;
    public float YellowSeconds { get; set; } = DefaultYellowSeconds;

    /// <summary>All red between two phases, seconds.</summary>
    public float ClearanceSeconds { get; set; } = DefaultClearanceSeconds;

    /// <summary>Seconds into the cycle at the start, so neighbouring junctions are not in step.</summary>
    public float Offset { get; set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime { get; private set; }

    public float PhaseSeconds => GreenSeconds + YellowSeconds + ClearanceSeconds;
    public float CycleSeconds => PhaseSeconds * Phases.Count;

    /// <summary>The phase whose turn it is (it may be in its yellow or clearance time).</summary>
    public int CurrentPhase => Phases.Count == 0 ? -1 : (int)(CycleTime / PhaseSeconds) % Phases.Count;

    protected internal override void OnCreate() => SetTime(Offset);

    protected internal override void OnStep() => SetTime(CycleTime + GameObject.World!.Time.DeltaTime);

    /// <summary>Jumps to a point of the cycle and shows its lights.</summary>
    public void SetTime(float seconds)
    {
        if (Phases.Count == 0)
            return;
        CycleTime = (seconds % CycleSeconds + CycleSeconds) % CycleSeconds;
        var current = CurrentPhase;
        var into = CycleTime - current * PhaseSeconds;
        var shown = into < GreenSeconds ? LightState.Green : into < GreenSeconds + YellowSeconds ? LightState.Yellow : LightState.Red;
        // Index loops: this runs every physics step at every junction, and a foreach over the
        // read-only list would box an enumerator each time.
        for (var p = 0; p < Phases.Count; p++)
        {
            var groups = Phases[p].Groups;
            for (var g = 0; g < groups.Count; g++)
                groups[g].Show(p == current ? shown : LightState.Red);
        }
    }

    /// <summary>Shows a phase's green at once, as at the start of its turn.</summary>
    public void StartPhase(int phase) => SetTime(phase * PhaseSeconds);
}

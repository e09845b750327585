using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic.Driving;

/// <summary>What holds a car back at the moment, so a standing car can tell a red light from a jam.</summary>
enum HoldReason
{
    None,
    Light,
    Leader,
    Yield,
    Obstacle,
    RoadEnd,
}

/// <summary>
/// One vehicle of the traffic: its object and lamps, where it is along its track and how fast
/// it goes, the two tracks it means to take next, and why it is held back if it is.
/// </summary>
sealed class TrafficCar(PooledVehicle pooled, GameObject root, Rigidbody body)
{
    public PooledVehicle Pooled { get; } = pooled;
    public GameObject Root { get; } = root;
    public Rigidbody Body { get; } = body;
    public VehicleHandling Handling { get; } = VehicleHandling.Of(pooled.Kind);
    public float HalfLength => Pooled.Length / 2;

    public GameObject? HeadLights { get; init; }
    public GameObject? TailLights { get; init; }
    public GameObject? BrakeLights { get; init; }

    /// <summary>The wheels that turn as the car rolls, each with its radius in metres.</summary>
    public IReadOnlyList<(Transform Wheel, float Radius)> Wheels { get; init; } = [];

    /// <summary>Radians the wheels have turned, kept within a turn.</summary>
    float spin;

    /// <summary>On the road and driven by the traffic (not waiting to be used, not knocked loose).</summary>
    public bool Driving { get; set; }

    /// <summary>Hit by something and left to the physics until it is taken away.</summary>
    public bool Knocked { get; set; }

    public TrafficTrack? Track { get; set; }
    public TrafficTrack? Next { get; set; }
    public TrafficTrack? After { get; set; }

    /// <summary>Metres from the track's start to the car's middle.</summary>
    public float Along { get; set; }

    public float Speed { get; set; }
    public float Front => Along + HalfLength;

    /// <summary>The box path it has been let into ahead of reaching it.</summary>
    public TrafficTrack? Claimed { get; set; }

    /// <summary>Set on yellow too near the line to stop: it goes on.</summary>
    public bool Committed { get; set; }

    public HoldReason Reason { get; set; }

    /// <summary>The car it waits for, when that is what holds it.</summary>
    public TrafficCar? Blocker { get; set; }

    /// <summary>Seconds it has stood still.</summary>
    public float Standing { get; set; }

    /// <summary>Seconds since it was knocked.</summary>
    public float SinceKnocked { get; set; }

    public bool Braking { get; set; }
    bool brakeLampsLit;

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 LastPosition { get; set; }
    public Quaternion LastRotation { get; set; } = Quaternion.Identity;

    /// <summary>Turns the wheels through as far as rolling <paramref name="distance"/> metres turns them.</summary>
    public void Roll(float distance)
    {
        if (Wheels.Count == 0 || distance == 0)
            return;
        spin = (spin + distance / Wheels[0].Radius) % MathF.Tau;
        // A positive turn about the axle brings the top of a wheel forward, as rolling ahead does.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, spin);
        // Every car, every step: an index loop boxes no enumerator.
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].Wheel.LocalRotation = turn;
    }

    public void SetLights(bool on)
    {
        HeadLights?.SetActive(on);
        TailLights?.SetActive(on);
    }

    /// <summary>Lights the brake lamps while it brakes or stands held, switching only on a change.</summary>
    public void ShowBraking()
    {
        var lit = Braking && Driving;
        if (lit == brakeLampsLit)
            return;
        brakeLampsLit = lit;
        BrakeLights?.SetActive(lit);
    }

    public override string ToString() => $"{Root.Name} on {Track} at {Along:0.0} m, {Speed:0.0} m/s";
}

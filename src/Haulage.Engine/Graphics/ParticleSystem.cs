using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Graphics;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds lived so far.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;

    /// <summary>0 just born to 1 about to go.</summary>
    public readonly float Life => Lifetime <= 0 ? 1 : Math.Clamp(Age / Lifetime, 0, 1);
}

/// <summary>
/// Camera-facing puffs and sparks that live in world space: they stay where they were born when
/// the emitter drives on. Emits only when asked (<see cref="Emit"/>), from the object's position,
/// in a cone around its up axis.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    Particle[] particles = new Particle[64];
    int count;

    /// <summary>Most particles alive at once; an emission beyond it replaces nothing and is dropped.</summary>
    public int MaxParticles { get; set; } = 256;

    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1.2f;

    /// <summary>Metres a second at birth.</summary>
    public float StartSpeed { get; set; } = 1.5f;

    /// <summary>Half-angle in degrees of the cone particles leave in, around the object's up axis.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>Metres across at birth and at death.</summary>
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 1.2f;

    public Color StartColor { get; set; } = new(0.85f, 0.85f, 0.84f, 0.6f);
    public Color EndColor { get; set; } = new(0.85f, 0.85f, 0.84f, 0);

    /// <summary>Acceleration in metres per second squared (negative y falls, positive rises like smoke).</summary>
    public Vector3 Gravity { get; set; } = new(0, 0.4f, 0);

    /// <summary>Fraction of the speed lost each second to the air.</summary>
    public float Drag { get; set; } = 0.8f;

    /// <summary>Transparent for smoke and dust, additive for sparks.</summary>
    public Blending Blending { get; set; } = Blending.Transparent;

    public int Layer { get; set; } = 1;

    /// <summary>
    /// Seconds of motion each particle is drawn along, as a streak in the direction it moves
    /// (rain); 0 draws round puffs. A streak is <see cref="SizeOf"/> wide.
    /// </summary>
    public float Stretch { get; set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public int Count => count;

    public Color ColorOf(in Particle p) => StartColor.Lerp(EndColor, p.Life);

    public float SizeOf(in Particle p) => StartSize + (EndSize - StartSize) * p.Life;

    /// <summary>Starts up to that many particles now.</summary>
    public void Emit(int number)
    {
        var random = GameObject.World?.Random ?? Random.Shared;
        var up = Transform.Up;
        var origin = Transform.Position;
        for (var i = 0; i < number && count < MaxParticles; i++)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Min(MaxParticles, particles.Length * 2));
            particles[count++] = new Particle
            {
                Position = origin,
                Velocity = ConeDirection(random, up, Spread) * StartSpeed,
                Lifetime = Lifetime * (0.8f + 0.4f * random.NextSingle()),
            };
        }
    }

    /// <summary>Starts one particle at a world position with its own velocity (rain around a camera).</summary>
    public void Spawn(Vector3 position, Vector3 velocity)
    {
        if (count == MaxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, particles.Length * 2));
        particles[count++] = new Particle { Position = position, Velocity = velocity, Lifetime = Lifetime };
    }

    public void Clear() => count = 0;

    /// <summary>Moves every particle on by some seconds and lets the old ones go.</summary>
    public void Simulate(float seconds)
    {
        var keep = MathF.Max(0, 1 - Drag * seconds);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * seconds) * keep;
            p.Position += p.Velocity * seconds;
            i++;
        }
    }

    static Vector3 ConeDirection(Random random, Vector3 axis, float halfAngleDegrees)
    {
        var cosMax = MathF.Cos(halfAngleDegrees * MathF.PI / 180);
        var cos = 1 - random.NextSingle() * (1 - cosMax);
        var sin = MathF.Sqrt(MathF.Max(0, 1 - cos * cos));
        var turn = random.NextSingle() * MathF.Tau;
        var side = MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var u = Vector3.Normalize(Vector3.Cross(axis, side));
        var v = Vector3.Cross(axis, u);
        return axis * cos + (u * MathF.Cos(turn) + v * MathF.Sin(turn)) * sin;
    }

    protected internal override void OnFrame() => Simulate(GameObject.World?.Time.DeltaTime ?? 0);

    protected internal override void OnEnabled() => GameObject.World?.Registry<ParticleSystem>().Add(this);
    protected internal override void OnDisabled() => GameObject.World?.Registry<ParticleSystem>().Remove(this);
}

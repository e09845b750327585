/*
 * Drives a ParticleSystem through Emit, Simulate and whole world frames, then reads its live
 * particles. The tests cover the particle limit, independence from the emitter once thrown,
 * lifetime, the cone of directions, gravity and the blend of colour and size over a life. Each
 * test gets its own world, because xUnit makes a new instance of the class for every test.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Graphics;

public sealed class ParticleSystemTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    ParticleSystem Emitter(Vector3 at)
    {
        var go = new GameObject("Wheel smoke");
        go.Transform.Position = at;
        return go.AddComponent<ParticleSystem>();
    }

    [Fact]
    public void Emits_as_many_as_asked_up_to_the_limit_and_nothing_by_itself()
    {
        var smoke = Emitter(Vector3.Zero);
        smoke.MaxParticles = 10;
        world.RunFrame();
        Assert.Equal(0, smoke.Count);

        smoke.Emit(4);
        Assert.Equal(4, smoke.Count);
        // Only six of these twenty fit beside the four already alive.
        smoke.Emit(20);
        Assert.Equal(10, smoke.Count);
    }

    [Fact]
    public void Particles_stay_in_the_world_when_the_emitter_moves_and_die_after_their_lifetime()
    {
        var smoke = Emitter(new Vector3(5, 0, 5));
        // With no speed and no gravity, nothing but the emitter's move could shift the particles.
        smoke.StartSpeed = 0;
        smoke.Gravity = Vector3.Zero;
        smoke.Emit(3);

        smoke.Transform.Position = new Vector3(100, 0, 0);
        world.RunFrame();
        foreach (var p in smoke.Particles)
            Assert.Equal(new Vector3(5, 0, 5), p.Position);

        // Lifetimes vary by a fifth either way.
        smoke.Simulate(smoke.Lifetime * 1.21f);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void Gravity_pulls_and_the_cone_points_along_the_emitter_up_axis()
    {
        var sparks = Emitter(Vector3.Zero);
        sparks.Spread = 10;
        sparks.Drag = 0;
        sparks.Emit(50);
        // Spread is the angle in degrees from the axis to the cone's side; the extra hundredth
        // allows for rounding.
        foreach (var p in sparks.Particles)
            Assert.True(Vector3.Dot(Vector3.Normalize(p.Velocity), Vector3.UnitY) > MathF.Cos(10.01f * MathF.PI / 180));

        sparks.Gravity = new Vector3(0, -9.81f, 0);
        sparks.Lifetime = 10;
        // Clears the fifty earlier sparks, so that Particles[0] is the new one, thrown with the
        // longer lifetime and sure to outlast the second.
        sparks.Clear();
        sparks.Emit(1);
        sparks.Simulate(1);
        Assert.True(sparks.Particles[0].Velocity.Y < 0, "a spark thrown up at 1.5 m/s falls after a second");
    }

    [Fact]
    public void Colour_and_size_run_from_start_to_end_over_the_life()
    {
        var smoke = Emitter(Vector3.Zero);
        smoke.StartColor = new Color(1, 0, 0, 1);
        smoke.EndColor = new Color(0, 0, 1, 0);
        smoke.StartSize = 1;
        smoke.EndSize = 3;

        // Half its life is over, so each value lies midway: size 1 + (3 - 1) * 0.5 = 2.
        var half = new Particle { Age = 1, Lifetime = 2 };

        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), smoke.ColorOf(half));
        Assert.Equal(2, smoke.SizeOf(half), 4);
    }
}

/*
 * Runs a rain shower in a world with a camera and inspects the live particles: how many there are,
 * where they are and how fast they fall. Frames must run before there are drops to look at.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;

namespace Haulage.Engine.Tests.Sky;

public sealed class RainShowerTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    static Transform Eye(Vector3 at)
    {
        var eye = new GameObject("Camera");
        eye.AddComponent<Camera>();
        eye.Transform.Position = at;
        return eye.Transform;
    }

    [Fact]
    public void Rain_falls_around_the_camera_wherever_it_goes_and_turns_the_fog_on()
    {
        var eye = Eye(new Vector3(100, 5, 100));
        var rain = new GameObject("Rain").AddComponent<RainShower>();
        // No frame has run yet, so adding the component must be enough to turn the fog on.
        Assert.True(RenderSettings.Of(world).Fog);

        for (var i = 0; i < 60; i++)
            world.RunFrame();
        Assert.InRange(rain.Drops.Count, 1000, rain.Drops.MaxParticles);
        // Distance is taken on the ground plane from a point eight units along +Z from the camera.
        Assert.All(rain.Drops.Particles.ToArray(), p => Assert.True(Vector2.Distance(new(p.Position.X, p.Position.Z), new(100, 108)) < 30));
        Assert.All(rain.Drops.Particles.ToArray(), p => Assert.True(p.Velocity.Y < -10));

        eye.Position = new Vector3(-400, 5, 0);
        for (var i = 0; i < 120; i++)
            world.RunFrame();
        // After two seconds a drop left at the old place, near X = 100, would be about 500 away
        // and fail the limit of 30.
        Assert.All(rain.Drops.Particles.ToArray(), p => Assert.True(MathF.Abs(p.Position.X + 400) < 30));
    }

    [Fact]
    public void A_paused_game_freezes_the_rain()
    {
        Eye(Vector3.Zero);
        var rain = new GameObject("Rain").AddComponent<RainShower>();
        for (var i = 0; i < 30; i++)
            world.RunFrame();
        // The array is a copy, so later frames cannot change what is compared.
        var before = rain.Drops.Particles.ToArray();
        world.Time.TimeScale = 0;

        for (var i = 0; i < 30; i++)
            world.RunFrame();

        Assert.Equal(before, rain.Drops.Particles.ToArray());
    }
}

using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Sky;

/// <summary>
/// Rain falling around the camera that draws the scene: thin grey streaks in a column of air
/// that goes wherever the view goes, a little ahead of it so a moving camera drives into the
/// rain. Starting a shower turns the scene's fog on and wets the ground; stopping it dries it.
/// </summary>
public sealed class RainShower : Behaviour
{
    /// <summary>Metres a second the drops fall: a steady shower.</summary>
    public const float FallSpeed = 13;

    /// <summary>Radius of the rain's column round the camera, and how far above and below the eye it starts.</summary>
    const float Radius = 24;

    /// <summary>No drop starts nearer the eye than this, so none fills the screen.</summary>
    const float Clearance = 4;
    const float Above = 14;
    const float Below = 2;

    /// <summary>Metres ahead of the camera the column is centred on.</summary>
    const float Lead = 8;

    /// <summary>How wet a steady shower leaves the road.</summary>
    const float Wetness = 0.85f;

    ParticleSystem? drops;
    double owed;

    /// <summary>Streaks started per second, set before the shower starts; a few thousand live at once at the default.</summary>
    public float Rate { get; set; } = 2200;

    /// <summary>Metres a second the wind blows the drops sideways (x east, y north).</summary>
    public Vector2 Wind { get; set; } = new(1.5f, 0.8f);

    public ParticleSystem Drops => drops ??= GameObject.GetComponent<ParticleSystem>() ?? GameObject.AddComponent<ParticleSystem>();

    protected internal override void OnCreate()
    {
        var drops = Drops;
        // A drop lives long enough to fall through the whole column.
        drops.Lifetime = (Above + Below) / FallSpeed;
        drops.MaxParticles = (int)(Rate * drops.Lifetime * 1.2f);
        drops.Stretch = 0.04f;
        drops.StartSize = drops.EndSize = 0.025f;
        drops.StartColor = drops.EndColor = new Color(0.78f, 0.82f, 0.88f, 0.42f);
        drops.Gravity = Vector3.Zero;
        drops.Drag = 0;
        drops.Blending = Blending.Transparent;
    }

    protected internal override void OnEnabled()
    {
        if (GameObject.World is not { } world)
            return;
        var settings = RenderSettings.Of(world);
        settings.Fog = true;
        settings.Wetness = Wetness;
    }

    protected internal override void OnDisabled()
    {
        Drops.Clear();
        if (GameObject.World is { } world)
            RenderSettings.Of(world).Wetness = 0;
    }

    protected internal override void OnLateFrame()
    {
        if (GameObject.World is not { } world || ViewOf(world) is not { } eye)
            return;
        owed += Rate * world.Time.DeltaTime;
        var count = (int)owed;
        owed -= count;
        var random = world.Random;
        var centre = eye.Transform.Position + FlatForward(eye.Transform) * Lead;
        var velocity = new Vector3(Wind.X, -FallSpeed, Wind.Y);
        for (var i = 0; i < count; i++)
        {
            // Uniform over the ring: the square root spreads drops evenly out to the rim.
            var inner = Clearance * Clearance / (Radius * Radius);
            var r = Radius * MathF.Sqrt(inner + (1 - inner) * random.NextSingle());
            var angle = random.NextSingle() * MathF.Tau;
            var height = -Below + random.NextSingle() * (Above + Below);
            Drops.Spawn(centre + new Vector3(MathF.Cos(angle) * r, height, MathF.Sin(angle) * r), velocity);
        }
    }

    static Vector3 FlatForward(Transform view)
    {
        var forward = view.Forward with { Y = 0 };
        return forward.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(forward);
    }

    /// <summary>The camera that draws to the screen: the highest enabled one without a picture target.</summary>
    static Camera? ViewOf(World world)
    {
        Camera? best = null;
        foreach (var camera in world.Registry<Camera>())
            if (camera.Target is null && (best is null || camera.Depth > best.Depth))
                best = camera;
        return best;
    }
}

using System.Numerics;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop.Demo;

/// <summary>Circles the demo camera slowly round the middle of the set, looking at it.</summary>
sealed class Orbit : Behaviour
{
    public Vector3 Centre { get; set; } = new(0, 1.5f, 12);
    public float Radius { get; set; } = 24;
    public float Height { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 6;

    /// <summary>Where on the circle it starts, in degrees.</summary>
    public float Start { get; set; } = 200;

    protected override void OnFirstFrame() => Place();
    protected override void OnLateFrame() => Place();

    void Place()
    {
        var world = GameObject.World!;
        var angle = (Start + Speed * (float)world.Time.Time) * MathF.PI / 180;
        Transform.Position = Centre + new Vector3(MathF.Sin(angle) * Radius, Height, MathF.Cos(angle) * Radius);
        Transform.LookAt(Centre);
    }
}

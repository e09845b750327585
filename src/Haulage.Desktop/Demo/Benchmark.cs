using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Window;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Desktop.Demo;

/// <summary>
/// Measures a frame of about 100,000 lit, shadowed triangles filling the window, at each quality
/// level, and prints the milliseconds. Every frame is finished on the card before the clock stops.
/// A still camera keeps its shadow map from frame to frame; a driving one draws it anew each frame,
/// so both are measured.
/// </summary>
static class Benchmark
{
    const int WarmUpFrames = 10;
    const int MeasuredFrames = 60;
    const int Rows = 16;
    const int Columns = 18;

    /// <summary>The driving camera rocks back and forth this far (metres), at up to about 50 km/h, so the view stays full.</summary>
    const float DrivingSway = 2;
    const float DrivingRadiansPerFrame = 0.115f;

    /// <summary>Reads "1334x750"; null for anything else.</summary>
    public static (int Width, int Height)? Size(string? text)
    {
        var parts = text?.Split('x');
        return parts is [var w, var h] && int.TryParse(w, CultureInfo.InvariantCulture, out var width) && int.TryParse(h, CultureInfo.InvariantCulture, out var height)
            ? (width, height) : null;
    }

    public static int Run(GameWindow window, Renderer renderer, (int Width, int Height) size)
    {
        window.Resize(size.Width, size.Height);
        foreach (var (merged, driving) in new[] { (false, false), (true, false), (false, true) })
            for (var level = Quality.Lowest; level <= Quality.Highest; level++)
                Measure(window, renderer, level, merged, driving);
        return 0;
    }

    static void Measure(GameWindow window, Renderer renderer, int level, bool merged, bool driving)
    {
        using var world = new World();
        var camera = Build(world, merged);
        var parked = camera.Transform.Position;
        Quality.Of(world).Level = level;
        window.PumpEvents(world);
        var metrics = window.Metrics;
        var target = new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density);
        var times = new List<double>();
        var shadowMaps = 0;
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            world.RunFrame();
            if (driving)
                camera.Transform.Position = parked + new Vector3(0, 0, DrivingSway * MathF.Sin(frame * DrivingRadiansPerFrame));
            var start = Stopwatch.GetTimestamp();
            renderer.Render(world, target);
            window.Gl.Finish();
            if (frame >= WarmUpFrames)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                shadowMaps += renderer.Stats.ShadowMapsDrawn;
            }
            window.Swap();
        }
        times.Sort();
        var stats = renderer.Stats;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"quality {level}{(merged ? ", merged" : "")}{(driving ? ", driving" : "")}: {target.Width}x{target.Height}, {stats.Triangles:N0} triangles in {stats.DrawCalls} draws, " +
            $"median {times[times.Count / 2]:F1} ms, slowest {times[^1]:F1} ms, shadow map drawn in {shadowMaps} of {MeasuredFrames} frames"));
    }

    /// <summary>Ground and rows of glossy balls; merged, the balls are one mesh per chunk as a map's props would be.</summary>
    static Camera Build(World world, bool merged)
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50, -30, 0);
        var ground = new GameObject("Ground");
        ground.AddComponent<MeshFilter>().Mesh = Shapes.Ground(400, 40, Color.Html("#8CBF5A"), world.Random);
        var field = ground.AddComponent<MeshRenderer>();
        field.SharedMaterial = new Material();
        field.CastShadows = false;
        var paint = new Material { Color = Color.Html("#D8412F"), Gloss = 0.7f, Reflect = 0.3f };
        // 288 balls of 346 triangles: just under 100,000 with the ground.
        var ball = Shapes.Sphere(0.9f, 18);
        var balls = new GameObject("Balls");
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                var go = new GameObject("Ball");
                go.Transform.SetParent(balls.Transform);
                go.Transform.Position = new Vector3((column - Columns / 2) * 2.4f, 0, 6 + row * 2.4f);
                go.AddComponent<MeshFilter>().Mesh = ball;
                go.AddComponent<MeshRenderer>().SharedMaterial = paint;
            }
        if (merged)
            StaticBatch.Combine(balls, chunkSize: 16);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 9, -8);
        camera.Transform.LookAt(new Vector3(0, 0, 22));
        camera.Far = 300;
        return camera;
    }
}

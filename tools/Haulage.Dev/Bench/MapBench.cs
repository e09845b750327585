/*
 * Builds a scene around one task map and times the frames of a set drive through it, with every
 * vehicle placed from the frame number instead of being driven. Create turns the command line into
 * checked arguments and hands them to Run, which builds the scene, warms up, then measures. In
 * each pass the poses are set first, then the world's logic runs, then the renderer draws, so the
 * picture shows the places just set. The samples gathered on the way are only reduced to medians
 * and percentiles once the loop is over, which keeps that work out of the timings.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Haulage.Content;
using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Sky;
using Haulage.Content.Traffic;
using Haulage.Desktop.Demo;
using Haulage.Desktop.Rendering;
using Haulage.Desktop.Window;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Microsoft.Extensions.Time.Testing;

namespace Haulage.Dev.Bench;

/// <summary>
/// ./dev bench-map MAP [--quality N] [--size WxH] [--far M]: builds a task map, then drives a truck
/// along its way in the window with the chase camera behind it and a few traffic vehicles ahead,
/// and prints what a frame costs as "name value" lines. Every frame is finished on the card
/// before the clock stops, so the graphics time is the software renderer's real work.
/// </summary>
static class MapBench
{
    /// <summary>
    /// These frames are posed, run and drawn like the rest but leave no sample, so the costs of
    /// first use stay out of the figures. At 6 m a frame the truck is 120 m along when measuring
    /// starts.
    /// </summary>
    const int WarmUpFrames = 20;
    const int MeasuredFrames = 240;

    /// <summary>Metres the truck moves between frames: the whole way is seen in one measurement.</summary>
    const float MetresPerFrame = 6;

    /// <summary>The chase camera's place: metres behind and above the truck, and how far ahead it looks.</summary>
    const float ChaseBack = 9, ChaseUp = 4.2f, ChaseAhead = 14;

    /// <summary>Traffic ahead of the truck in its lane and coming the other way, metres apart.</summary>
    const int TrafficAhead = 6;
    /// <summary>
    /// Counted from the truck, so six vehicles stand 28, 56 and so on up to 168 m ahead and keep
    /// those distances throughout.
    /// </summary>
    const float TrafficGap = 28;

    const string Truck = "TruckMiddle1";
    const float DayHour = 10.5f;

    /// <summary>Hours outside these have the truck's and the traffic's headlights on, as a run's dark does.</summary>
    const float LightsOffHour = 6, LightsOnHour = 19;


    public static Command Create()
    {
        var map = new Argument<string>("MAP") { Description = "The map: the last part of its address", DefaultValueFactory = _ => "lv1" };
        var quality = new Option<int>("--quality") { Description = "Display quality 1 to 4", DefaultValueFactory = _ => Quality.Default };
        var size = new Option<string>("--size") { Description = "Window size in pixels, WxH", DefaultValueFactory = _ => "1334x750" };
        var far = new Option<float>("--far") { Description = "The camera's far clip in metres", DefaultValueFactory = _ => 300 };
        var hour = new Option<float>("--hour") { Description = "The hour of the sky, 0 to 24", DefaultValueFactory = _ => DayHour };
        var command = new Command("bench-map", "Time frames while driving a map in the window") { map, quality, size, far, hour };
        // Bad input ends with exit code 2 before any window is opened; a finished measurement
        // returns 0.
        command.SetAction(parse =>
        {
            var name = parse.GetValue(map)!;
            if (MapTemplates.Find(name) is not { } entry)
            {
                Console.Error.WriteLine($"No map \"{name}\"; there are {string.Join(", ", MapTemplates.Maps.Select(m => m.Name))}.");
                return 2;
            }
            if (Benchmark.Size(parse.GetValue(size)) is not { } pixels)
            {
                Console.Error.WriteLine("--size takes WxH, for example 1334x750");
                return 2;
            }
            // A quality out of range is moved to the nearest end instead of being refused.
            return Run(entry.Address, entry.Plan(), Math.Clamp(parse.GetValue(quality), Quality.Lowest, Quality.Highest), pixels, parse.GetValue(far), parse.GetValue(hour));
        });
        return command;
    }

    static int Run(string address, MapPlan plan, int quality, (int Width, int Height) size, float far, float hour)
    {
        // The three are disposed in reverse order: the world, then the renderer, then the window,
        // whose graphics context the renderer draws with.
        using var window = GameWindow.Open("bench", size.Width, size.Height);
        using var renderer = new Renderer(window.Gl, window.GetProcAddress);
        // The fake clock stands still until it is advanced, so the world's date does not depend on
        // the day of the run. The timings come from Stopwatch, which it does not touch.
        using var world = new World(new FakeTimeProvider(new DateTimeOffset(2027, 5, 1, 9, 0, 0, TimeSpan.Zero)));
        window.Resize(size.Width, size.Height);
        Quality.Of(world).Level = quality;
        EventSystem.Of(world);
        GameContent.Install(world);

        // Filled in by the scene's delegate below, so nothing may read them until the scene has
        // been built.
        GameObject map = null!, truck = null!, eye = null!;
        List<GameObject> traffic = [];
        var buildMs = 0.0;
        // Made while the scene is built, as a run's objects are, so they live in the world.
        world.Scenes.Add("Bench", () =>
        {
            // The stopwatch covers the map's template alone; the truck, traffic and camera are
            // built after it has been read.
            var built = Stopwatch.GetTimestamp();
            map = world.Assets.BuildTemplate(address)!;
            buildMs = Stopwatch.GetElapsedTime(built).TotalMilliseconds;
            truck = world.Assets.BuildTemplate(TruckModels.AddressOf(Truck))!;
            traffic = [.. TrafficModels.All.Take(TrafficAhead).Select(v => world.Assets.BuildTemplate(TrafficModels.AddressOf(v.Name))!)];
            eye = new GameObject("MainCamera") { Tag = Tags.MainCamera };
            var camera = eye.AddComponent<Camera>();
            camera.FieldOfView = 55;
            camera.Far = far;
            return [map, truck, eye, .. traffic];
        });
        world.Start("Bench");
        world.RunFrame();
        var dome = world.Instantiate(world.Assets.BuildTemplate(SkyDomes.SunnyAddress)!);
        dome.GetComponent<SkyClock>()!.SetHour(hour);
        // Both limits are exclusive: at 6 or 19 exactly the lamps are left as built, at 5.9 or
        // 19.1 they are switched on.
        if (hour is < LightsOffHour or > LightsOnHour)
            foreach (var lamps in new[] { truck }.Concat(traffic).SelectMany(v => v.Transform.SelfAndDescendants()).Where(t => t.Name is TruckParts.FrontLights or TrafficParts.HeadLights))
                lamps.GameObject.SetActive(true);

        var way = RoadPath.Through(plan.Way.Points);
        // Half of the half-width is the middle of the right-hand lane: a half-width of 7 m puts
        // the truck 3.5 m right of the centre line, and the negated value gives the other lane.
        var lane = plan.Way.HalfWidth / 2;
        var renderers = world.Registry<MeshRenderer>().Items.Count;
        var frames = new List<Sample>();
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            // The remainder starts the truck over at the end of the way: on 1,000 m, frame 170
            // gives 1,020 and so 20 m.
            var along = frame * MetresPerFrame % way.Length;
            Pose(truck.Transform, way, along, lane);
            for (var i = 0; i < traffic.Count; i++)
            {
                // Every other vehicle comes the other way in the other lane.
                var oncoming = i % 2 == 1;
                // The first vehicle is 28 m ahead in the truck's lane, the second 56 m ahead in
                // the other lane and turned round. The remainder brings those beyond the end back
                // to the start of the way.
                Pose(traffic[i].Transform, way, (along + TrafficGap * (i + 1)) % way.Length, oncoming ? -lane : lane, oncoming);
            }
            // Must follow the truck's pose, or the camera would trail a further frame, 6 m,
            // behind.
            Chase(eye.Transform, truck.Transform);
            window.PumpEvents(world);
            var started = Stopwatch.GetTimestamp();
            world.RunFrame();
            var ran = Stopwatch.GetTimestamp();
            var metrics = window.Metrics;
            renderer.Render(world, new FrameTarget(0, metrics.PixelWidth, metrics.PixelHeight, metrics.Density));
            window.Gl.Finish();
            var drawn = Stopwatch.GetTimestamp();
            // Swapping comes after the last time stamp, so any wait for the display is left out of
            // the sample.
            window.Swap();
            if (frame >= WarmUpFrames)
                frames.Add(new Sample(Stopwatch.GetElapsedTime(started, drawn).TotalMilliseconds, Stopwatch.GetElapsedTime(started, ran).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(ran, drawn).TotalMilliseconds, renderer.Stats.DrawCalls, renderer.Stats.Triangles));
        }

        var frameMs = Median(frames.Select(f => f.Total));
        Print("quality", quality);
        Print("size", $"{size.Width}x{size.Height}");
        Print("far", far);
        Print("hour", hour);
        Print("build_ms", buildMs);
        Print("renderers", renderers);
        Print("fps_median", 1000 / frameMs);
        Print("frame_median_ms", frameMs);
        Print("frame_p99_ms", Percentile(frames.Select(f => f.Total), 0.99));
        Print("engine_median_ms", Median(frames.Select(f => f.Engine)));
        // Each median is taken on its own, so the engine's and the drawing's need not add up to
        // the frame's.
        Print("gl_median_ms", Median(frames.Select(f => f.Gl)));
        Print("draw_calls", Median(frames.Select(f => (double)f.DrawCalls)));
        Print("draw_calls_max", frames.Max(f => f.DrawCalls));
        Print("triangles", Median(frames.Select(f => (double)f.Triangles)));
        Print("triangles_max", frames.Max(f => f.Triangles));
        // Read once after the loop, so this is the last frame's count and not a median.
        Print("shadow_casters", renderer.Stats.ShadowCasters);
        return 0;
    }

    readonly record struct Sample(double Total, double Engine, double Gl, int DrawCalls, long Triangles);

    /// <summary>
    /// A positive offset across lies to the right of the way's direction, a negative one to the
    /// left; turning changes only the heading, not the side.
    /// </summary>
    static void Pose(Transform vehicle, RoadPath way, float along, float across, bool turned = false)
    {
        var at = way.PointAt(along) + way.RightAt(along) * across;
        vehicle.Position = at;
        vehicle.Rotation = Angles.FromEuler(0, way.HeadingAt(along) + (turned ? 180 : 0), 0);
    }

    /// <summary>
    /// For a truck at the origin facing +Z the eye stands at (0, 4.2, -9) and looks at (0, 1.2,
    /// 14). Height is taken out of the forward direction so that a pitched truck would not tilt the
    /// camera's offset.
    /// </summary>
    static void Chase(Transform eye, Transform truck)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, truck.Rotation);
        forward = Vector3.Normalize(forward with { Y = 0 });
        eye.Position = truck.Position - forward * ChaseBack + new Vector3(0, ChaseUp, 0);
        eye.LookAt(truck.Position + forward * ChaseAhead + new Vector3(0, 1.2f, 0));
    }

    static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    static double Percentile(IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        // Takes a value that was measured, without interpolating: of 240 samples the median is
        // index 120 and the 99th percentile index 237. The minimum keeps a fraction of 1 inside
        // the list; an empty list throws.
        return sorted[Math.Min(sorted.Count - 1, (int)(fraction * sorted.Count))];
    }

    /// <summary>
    /// Doubles get one decimal and other types their plain form, both in the invariant culture, so
    /// the decimal point does not change with the machine's locale.
    /// </summary>
    static void Print(string name, object value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {(value is double d ? d.ToString("F1", CultureInfo.InvariantCulture) : value)}"));
}

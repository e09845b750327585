using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Haulage.Content;
using Haulage.Content.Gallery;
using Haulage.Desktop.Capture;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Haulage.Dev.Bench;

/// <summary>
/// ./dev bench-minimap: what the minimap adds to a frame of a real day run on the first map at
/// 1334x750, the frame logic and the drawing timed apart, with the minimap's camera on and off
/// in turns.
/// </summary>
static class MinimapBench
{
    const int Width = 1334, Height = 750;
    const int WarmUpFrames = 30, FramesPerTurn = 60, Turns = 6;

    public static Command Create()
    {
        var command = new Command("bench-minimap", "Time what the minimap adds to a frame of a day run");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var snapshot = Snapshot.Open();
        using var world = new World(new FakeTimeProvider(new DateTimeOffset(2027, 5, 1, 9, 0, 0, TimeSpan.Zero)));
        world.Screen.Set(Width, Height);
        EventSystem.Of(world);
        GameContent.Install(world);
        snapshot.TakePicturesFor(world);
        var entry = GalleryCatalog.All.First(e => e.Name == "run-lv1");
        GalleryCatalog.Stage(world, entry);
        entry.Views[0].Place(world);
        var minimap = world.Find("MinimapCamera")!.GetComponent<Camera>()!;
        for (var i = 0; i < WarmUpFrames; i++)
            Frame(world, snapshot);

        var logic = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        var drawing = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        for (var turn = 0; turn < Turns; turn++)
        {
            var on = turn % 2 == 0;
            minimap.Enabled = on;
            for (var i = 0; i < FramesPerTurn; i++)
            {
                var (l, d) = Frame(world, snapshot);
                logic[on].Add(l);
                drawing[on].Add(d);
            }
        }
        var inv = CultureInfo.InvariantCulture;
        foreach (var on in new[] { false, true })
            Console.WriteLine(string.Format(inv, "minimap {0,-3}  logic {1,6:F2} ms  drawing {2,6:F2} ms (medians of {3} frames)",
                on ? "on" : "off", Median(logic[on]), Median(drawing[on]), logic[on].Count));
        Console.WriteLine(string.Format(inv, "the minimap adds {0:F2} ms of logic and {1:F2} ms of drawing a frame",
            Median(logic[true]) - Median(logic[false]), Median(drawing[true]) - Median(drawing[false])));
        return 0;
    }

    /// <summary>One frame: its logic, then its drawing read back from the card, so that the drawing is finished when the clock stops.</summary>
    static (double Logic, double Drawing) Frame(World world, Snapshot snapshot)
    {
        var start = Stopwatch.GetTimestamp();
        world.RunFrame();
        var ran = Stopwatch.GetTimestamp();
        using var picture = snapshot.Take(world, Width, Height);
        var drawn = Stopwatch.GetTimestamp();
        return (Stopwatch.GetElapsedTime(start, ran).TotalMilliseconds, Stopwatch.GetElapsedTime(ran, drawn).TotalMilliseconds);
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}

/*
 * Asks the picture studio for one model picture at a time and waits for it, so that each one's
 * cost can be told apart. Run gathers the sprites whose model exists, goes through them twice, and
 * files two times under the sprite's kind: what the main thread spent and how long the request
 * took to become ready. Add keeps those lists, which are sorted and summed up at the end.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Haulage.Content;
using Haulage.Content.Pictures;
using Haulage.Desktop.Capture;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Dev.Bench;

/// <summary>./dev bench-pictures: what a picture of a model costs the main thread, and what its worker takes, by kind.</summary>
static class PictureBench
{
    public static Command Create()
    {
        var command = new Command("bench-pictures", "Time the pictures of trucks, rims and cargo at the size pages show them");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var snapshot = Snapshot.Open();
        using var world = new World();
        GameContent.Install(world);
        snapshot.TakePicturesFor(world);
        var studio = snapshot.Pictures!;
        var sprites = ModelPictures.All
            .Select(e => (Kind: e.Kind.Name, Sprite: (ModelSprite)world.Assets.LoadNow<Sprite>(ModelPictures.SpriteAddressOf(e.Address))!))
            .Where(s => world.Assets.Contains(s.Sprite.Address))
            .ToList();
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Format(inv, "{0} pictures with a model, each taken twice; the first ever pays for compiling the shaders", sprites.Count));
        var main = new Dictionary<string, List<double>>();
        var worker = new Dictionary<string, List<double>>();
        for (var round = 0; round < 2; round++)
            foreach (var (kind, sprite) in sprites)
            {
                var request = new PictureRequest(sprite.Address, sprite.Framing, (int)sprite.NativeSize.X, (int)sprite.NativeSize.Y) { Dress = sprite.Dress };
                var asked = Stopwatch.GetTimestamp();
                var readied = 0.0;
                // The callback receives the picture and has to dispose of it; it may also be given
                // null.
                studio.Request(request, picture => picture?.Dispose());
                // TimeTaken is a running total, so a picture's own share is the difference from
                // this reading.
                var before = studio.TimeTaken;
                while (studio.Pending > 0)
                {
                    // Overwritten on each pass, so what remains is the time just before the
                    // Develop call that finished the request. The sleep between passes makes it
                    // coarse by a millisecond or more.
                    readied = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
                    studio.Develop(1, TimeSpan.MaxValue);
                    if (studio.Pending > 0)
                        Thread.Sleep(1);
                }
                // True only for the very first picture, as the Add below then fills the
                // dictionary.
                if (round == 0 && main.Count == 0)
                    Console.WriteLine(string.Format(inv, "first picture      {0:F1} ms on the main thread", (studio.TimeTaken - before).TotalMilliseconds));
                Add(main, kind, (studio.TimeTaken - before).TotalMilliseconds);
                Add(worker, kind, readied);
            }
        foreach (var kind in main.Keys)
        {
            var m = main[kind].Order().ToList();
            var w = worker[kind].Order().ToList();
            // The kind's first sprite supplies the size shown for the whole kind.
            var size = sprites.First(s => s.Kind == kind).Sprite.NativeSize;
            Console.WriteLine(string.Format(inv, "{0,-11} {1,4}x{2,-4} main thread median {3,5:F1} ms, max {4,5:F1} ms; worker median {5,5:F1} ms",
                kind, size.X, size.Y, m[m.Count / 2], m[^1], w[w.Count / 2]));
        }
        return 0;
    }

    static void Add(Dictionary<string, List<double>> times, string kind, double milliseconds)
    {
        if (!times.TryGetValue(kind, out var list))
            times[kind] = list = [];
        list.Add(milliseconds);
    }
}

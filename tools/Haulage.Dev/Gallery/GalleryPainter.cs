/*
 * Renders the catalogue entries that match a filter into PNG files. Paint chooses the entries,
 * opens one Snapshot for them all and passes it to PaintEntry, which sets up a world, stages the
 * entry, lets it settle and saves one picture for each view. The result is an exit code: 0 when
 * done, 1 when nothing matches, or the code a StartupException carries.
 */
using Haulage.Content;
using Haulage.Content.Gallery;
using Haulage.Desktop.Capture;
using Haulage.Desktop.Window;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Microsoft.Extensions.Time.Testing;

namespace Haulage.Dev.Gallery;

/// <summary>Draws the gallery's entries one by one, each in a fresh world, through the real renderer.</summary>
static class GalleryPainter
{
    /// <summary>
    /// A fixed start for each world's clock, so what depends on the time does not change with the
    /// day of the run.
    /// </summary>
    static readonly DateTimeOffset PictureDay = new(2027, 5, 1, 9, 0, 0, TimeSpan.Zero);

    public static int Paint(string folder, string? filter, int width, int height, int quality)
    {
        var entries = GalleryCatalog.Matching(filter).ToList();
        if (entries.Count == 0)
        {
            // Checked before the folder is made, so a mistyped filter leaves nothing behind.
            Console.Error.WriteLine($"No picture matches \"{filter}\".");
            return 1;
        }
        Directory.CreateDirectory(folder);
        try
        {
            using var snapshot = Snapshot.Open();
            foreach (var entry in entries)
                PaintEntry(snapshot, entry, folder, width, height, quality);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return error.ExitCode;
        }
    }

    static void PaintEntry(Snapshot snapshot, GalleryEntry entry, string folder, int width, int height, int quality)
    {
        using var world = new World(new FakeTimeProvider(PictureDay)) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        world.Screen.Set(width, height);
        Quality.Of(world).Level = quality;
        EventSystem.Of(world);
        GameContent.Install(world);
        snapshot.TakePicturesFor(world);
        GalleryCatalog.Stage(world, entry);
        // Rounded up, so a settle time that is not a whole number of frames gets one more; zero
        // runs none.
        var frames = (int)Math.Ceiling(entry.Settle.TotalSeconds / Clock.FrameSeconds);
        foreach (var (view, name) in entry.Views.Zip(entry.PictureNames))
        {
            view.Place(world);
            for (var i = 0; i < frames; i++)
                world.RunFrame();
            // Placed again because the frames just run may have moved what the first call set.
            view.Place(world);
            var path = Path.Combine(folder, name + ".png");
            snapshot.Save(world, width, height, path);
            Console.WriteLine(path);
        }
        if (snapshot.Pictures is { Taken: > 0 } pictures)
            Console.WriteLine($"  {pictures.Taken} pictures of models in {pictures.TimeTaken.TotalMilliseconds:F0} ms");
    }
}

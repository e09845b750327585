using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>A small world drawn through the real renderer at a small size, for tests that read pixels.</summary>
public abstract class PictureTest(PictureFixture pictures) : IClassFixture<PictureFixture>, IDisposable
{
    protected const int Width = 160;
    protected const int Height = 120;

    protected readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    protected PictureFixture Pictures { get; } = pictures;

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SKBitmap Picture() => Pictures.Snapshot.Take(world, Width, Height);

    /// <summary>Pixels that are not exactly alike in two pictures of one size.</summary>
    protected static int Differing(SKBitmap a, SKBitmap b)
    {
        var count = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                    count++;
        return count;
    }
}

using Silk.NET.OpenGL;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// Hands the rasteriser its work in batches. The software rasteriser shades corners and sorts
/// triangles into screen tiles on the drawing thread, and its pixel threads only start on a batch
/// once it is flushed; left to itself it flushes once a frame, so the pixel threads wait for the
/// whole frame's triangles and the drawing thread then waits for all the pixels. Flushed every
/// few thousand triangles and at the end of each pass, the pixels of one batch are filled while
/// the next is sorted. A graphics card takes the flushes as mere hints.
/// </summary>
sealed class FlushPacer(GL gl)
{
    /// <summary>
    /// Triangles per batch. From 8,000 to 40,000 a city frame costs about a quarter less than with
    /// one flush a frame; at 2,000 the tiles' loads and stores take back half of that.
    /// </summary>
    public const int TrianglesPerBatch = 20_000;

    long sinceFlush;

    /// <summary>Counts a draw's triangles, and flushes once a batch is full.</summary>
    public void Drew(long triangles)
    {
        sinceFlush += triangles;
        if (sinceFlush >= TrianglesPerBatch)
            Flush();
    }

    /// <summary>Sends what is drawn so far on to the pixel threads: at the end of a pass, or of a batch.</summary>
    public void Flush()
    {
        gl.Flush();
        sinceFlush = 0;
    }
}

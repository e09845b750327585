using System.Collections.Concurrent;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// An image held on the card, let go on the thread that draws. The interface library's card
/// objects may only be touched there: an image the collector finalizes is let go on the
/// collector's own thread, and the library stops the game.
/// </summary>
public sealed class CardImage : IDisposable
{
    static readonly ConcurrentQueue<SKImage> unreached = new();

    SKImage? image;

    public CardImage(SKImage image)
    {
        this.image = image;
        // Its own finalizer would let it go on the collector's thread.
        GC.SuppressFinalize(image);
    }

    public SKImage Image => image ?? throw new ObjectDisposedException(nameof(CardImage));

    /// <summary>Lets the image go now; on the drawing thread only.</summary>
    public void Dispose()
    {
        image?.Dispose();
        image = null;
        GC.SuppressFinalize(this);
    }

    ~CardImage()
    {
        if (image is not null)
            unreached.Enqueue(image);
    }

    /// <summary>Lets go of the images whose holders the collector found nothing held; call on the drawing thread.</summary>
    public static void LetGoUnreached()
    {
        while (unreached.TryDequeue(out var image))
            image.Dispose();
    }
}

/*
 * Checks when a PixelTexture holds, paints and drops its pixel bytes. Release empties a texture
 * marked DrawnOnly and leaves others readable and changeable. A texture built from a paint
 * function runs it on the first read of Pixels, once even under parallel reads.
 */
using Haulage.Engine.Graphics;

namespace Haulage.Engine.Tests.Graphics;

public sealed class TextureReleaseTests
{
    /// <summary>
    /// Four bytes a pixel, so a 2 x 2 sign holds 16.
    /// </summary>
    static PixelTexture Sign(bool drawnOnly) => new(2, 2, new byte[2 * 2 * 4]) { DrawnOnly = drawnOnly };

    [Fact]
    public void A_drawn_only_texture_lets_go_of_its_pixels_and_refuses_to_change_after()
    {
        var texture = Sign(drawnOnly: true);
        var version = texture.Version;

        texture.Release();

        Assert.True(texture.Released);
        Assert.Empty(texture.Pixels);
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Equal(version, texture.Version);
        // A change would upload pixels it no longer has.
        Assert.Throws<InvalidOperationException>(texture.MarkChanged);
    }

    [Fact]
    public void A_texture_others_may_read_keeps_its_pixels_and_may_change()
    {
        var texture = Sign(drawnOnly: false);

        texture.Release();
        texture.MarkChanged();

        Assert.False(texture.Released);
        Assert.Equal(16, texture.Pixels.Length);
        Assert.Equal(1, texture.Version);
    }

    [Fact]
    public void A_texture_painted_when_first_asked_is_painted_once_even_when_many_ask_at_once()
    {
        var painted = 0;
        byte[] Paint()
        {
            Interlocked.Increment(ref painted);
            // Keeps the painter busy long enough for other readers to arrive while it is still
            // painting.
            Thread.Sleep(20);
            return Enumerable.Repeat((byte)7, 16).ToArray();
        }
        var texture = new PixelTexture(2, 2, Paint) { DrawnOnly = true };
        // Construction alone must not paint.
        Assert.Equal(0, painted);

        var seen = new byte[8][];
        Parallel.For(0, seen.Length, i => seen[i] = texture.Pixels);

        Assert.Equal(1, painted);
        Assert.All(seen, pixels => Assert.Same(seen[0], pixels));
        Assert.All(seen[0], value => Assert.Equal(7, value));
        texture.Release();
        // A read after release gives an empty array and does not call the painter again.
        Assert.Empty(texture.Pixels);
        Assert.Equal(1, painted);
    }

    [Fact]
    public void Pixels_painted_to_the_wrong_size_are_refused_when_painted()
    {
        // 12 bytes where 2 x 2 needs 16; the constructor cannot know this, so the error comes from
        // the read.
        var texture = new PixelTexture(2, 2, () => new byte[12]);

        Assert.Throws<ArgumentException>(() => texture.Pixels);
    }
}

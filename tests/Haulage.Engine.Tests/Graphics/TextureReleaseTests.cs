using Haulage.Engine.Graphics;

namespace Haulage.Engine.Tests.Graphics;

public sealed class TextureReleaseTests
{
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
}

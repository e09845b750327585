/*
 * Draws the window icon and samples a few pixels to check its shape and colours.
 */
using Haulage.Desktop.Window;

namespace Haulage.Desktop.Tests.Window;

public sealed class WindowIconTests
{
    [Fact]
    public void The_icon_is_a_rounded_tile_with_an_amber_cab_on_it()
    {
        const int size = WindowIcon.Size;
        var pixels = WindowIcon.Draw();
        (byte R, byte G, byte B, byte A) At(int x, int y)
        {
            // Four bytes a pixel, row by row from the top left, in the order R, G, B, A.
            var i = (y * size + x) * 4;
            return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
        }

        Assert.Equal(size * size * 4, pixels.Length);
        // Rounding leaves the corners fully transparent.
        Assert.Equal(0, At(0, 0).A);
        Assert.Equal(0, At(size - 1, size - 1).A);
        Assert.Equal(255, At(size / 2, 8).A);
        var cab = At(40, 38);
        Assert.True(cab.R > 200 && cab.G is > 120 and < 200 && cab.B < 80, $"cab is {cab}");
    }
}

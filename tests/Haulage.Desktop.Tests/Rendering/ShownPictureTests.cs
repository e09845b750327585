/*
 * Gives a camera a 16 by 16 render texture, shows that texture through an overlay, and checks on
 * three frames in a row that the window's picture takes on the colour the camera was last told to
 * clear to.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;

namespace Haulage.Desktop.Tests.Rendering;

/// <summary>A camera's picture shown on the interface, as the rear view and the minimap are.</summary>
public sealed class ShownPictureTests(PictureFixture pictures) : PictureTest(pictures)
{
    [Fact]
    public void A_shown_picture_follows_what_its_camera_sees_from_frame_to_frame()
    {
        var camera = new GameObject("Rear View").AddComponent<Camera>();
        camera.Clear = CameraClear.Color;
        camera.Target = new RenderTexture(16, 16, depth: false);
        world.Registry<IOverlay>().Add(new ShowTexture(camera.Target));
        (Color Seen, SKColor Shown)[] frames =
        [
            (new Color(1, 0, 0), SKColors.Red),
            (new Color(0, 0, 1), SKColors.Blue),
            (new Color(0, 1, 0), SKColors.Lime),
        ];

        foreach (var (seen, shown) in frames)
        {
            camera.ClearColor = seen;
            world.RunFrame();
            using var picture = Picture();
            // The overlay lays the texture from the corner at its own size, so (8, 8) falls in its
            // middle.
            Assert.Equal(shown, picture.GetPixel(8, 8));
        }
    }
}

/*
 * Frames a simple block with ModelShot.Frame and projects its points back into the picture to see
 * where they land. Block builds the model as a template, ModelGeometry.Of gathers its points, and
 * Extent gives the rectangle they cover in pixels. The tests check the fit inside the padding, the
 * framing of the front end alone, and that a model with nothing to draw yields no shot.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Graphics.Pictures;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Graphics.Pictures;

/// <summary>A shot fits the model snugly into the picture inside its padding, from any angle.</summary>
public sealed class ModelShotTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    /// <summary>A dormant box, like a template: a long, low truck-like block standing on the ground.</summary>
    static GameObject Block(Vector3 size, Vector3 at)
    {
        var mesh = new Mesh();
        var h = size / 2;
        // The bits of i choose the corner: the lowest picks the x side, the next bottom or top,
        // the third the z side. So i = 6 is the left, top, +z corner. Heights run from 0 to
        // size.Y, which stands the block on the ground at the given place.
        mesh.Vertices = [.. Enumerable.Range(0, 8).Select(i => at + new Vector3(i % 2 == 0 ? -h.X : h.X, (i / 2 % 2 == 0 ? 0 : size.Y), i / 4 == 0 ? -h.Z : h.Z))];
        // Two triangles for each face, in the order -z, +z, bottom, top, -x, +x.
        mesh.Triangles = [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];
        mesh.RecalculateBounds();
        return Template.Build(() =>
        {
            var root = new GameObject("Block");
            var part = new GameObject("Part");
            // The mesh sits on a child, so a test can switch the part off and leave the root on.
            part.Transform.SetParent(root.Transform, keepWorldPose: false);
            part.AddComponent<MeshFilter>().Mesh = mesh;
            part.AddComponent<MeshRenderer>();
            return root;
        });
    }

    static (Vector2 Min, Vector2 Max) Extent(ModelShot shot, IEnumerable<Vector3> points, float width, float height)
    {
        var projected = points.Select(p => shot.ToPicture(p, width, height)).ToList();
        return (new(projected.Min(p => p.X), projected.Min(p => p.Y)), new(projected.Max(p => p.X), projected.Max(p => p.Y)));
    }

    [Theory]
    [InlineData(-130f, 12f, 480f, 280f, 0.04f)]
    [InlineData(180f, 0f, 160f, 128f, 0.1f)]
    [InlineData(-90f, 30f, 200f, 200f, 0f)]
    [InlineData(62f, 6f, 128f, 256f, 0.06f)]
    public void The_model_fills_the_picture_up_to_the_padding_and_sits_centred(float yaw, float pitch, float width, float height, float padding)
    {
        // The block stands off the origin on purpose: a shot aimed at the origin would not come
        // out centred.
        var geometry = ModelGeometry.Of(Block(new Vector3(2.4f, 2.6f, 7), new Vector3(0.3f, 0, 1)));
        var shot = ModelShot.Frame(geometry, new PictureFraming { Yaw = yaw, Pitch = pitch, Padding = padding }, width / height)!;

        var (min, max) = Extent(shot, geometry.Points, width, height);
        // Padding is a share of each side: 0.04 of 480 by 280 leaves 19.2 pixels left and right,
        // 11.2 above and below.
        var (marginX, marginY) = (padding * width, padding * height);
        const float Pixel = 1;
        // Nothing runs out of the padding, and the tighter axis touches it on both sides.
        Assert.True(min.X >= marginX - Pixel && max.X <= width - marginX + Pixel && min.Y >= marginY - Pixel && max.Y <= height - marginY + Pixel, $"{min} to {max}");
        // Both sides must touch, so a picture that fits but sits off centre fails here.
        var touchesX = MathF.Abs(min.X - marginX) < Pixel && MathF.Abs(width - marginX - max.X) < Pixel;
        var touchesY = MathF.Abs(min.Y - marginY) < Pixel && MathF.Abs(height - marginY - max.Y) < Pixel;
        Assert.True(touchesX || touchesY, $"{min} to {max} leaves room in a {width}x{height} picture");
    }

    [Fact]
    public void A_front_reach_frames_the_front_of_the_model_and_lets_the_rest_run_out()
    {
        var geometry = ModelGeometry.Of(Block(new Vector3(2.4f, 2.6f, 12), Vector3.Zero));
        var shot = ModelShot.Frame(geometry, new PictureFraming { Yaw = -150, Pitch = 8, Padding = 0.05f, FrontReach = 3 }, 1.25f)!;

        // The block runs from z = -6 to 6, so this keeps the points of its front end only.
        var front = geometry.Points.Where(p => p.Z > 5);
        var (min, max) = Extent(shot, front, 160, 128);
        Assert.InRange(min.X, 0, 160);
        Assert.InRange(max.X, 0, 160);
        var (wholeMin, wholeMax) = Extent(shot, geometry.Points, 160, 128);
        Assert.True(wholeMin.X < 0 || wholeMax.X > 160, "the back of the model should run out of the picture");
    }

    [Fact]
    public void Switched_off_parts_are_left_out_and_a_model_without_meshes_has_no_shot()
    {
        var block = Block(Vector3.One, Vector3.Zero);
        // The child holds the only mesh, so without it the geometry is empty and Frame returns
        // null.
        block.Transform.GetChild(0).GameObject.SetActive(false);

        var geometry = ModelGeometry.Of(block);

        Assert.True(geometry.IsEmpty);
        Assert.Null(ModelShot.Frame(geometry, new PictureFraming(), 1));
    }
}

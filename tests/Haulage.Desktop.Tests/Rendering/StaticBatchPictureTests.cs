/*
 * Checks that merging the pieces under one parent into chunks leaves the picture as it was while
 * saving draws. Most tests build a set, combine it and compare pictures pixel by pixel, with the
 * frame's draw and triangle counts showing how the picture came about. Wherever the separate
 * pieces are pictured, that happens before they are combined, because combining changes the scene
 * itself. The last test merges nothing and pins down how a single mesh changes its look with
 * distance.
 */
using System.Drawing;
using System.Numerics;
using Haulage.Desktop.Demo;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using SkiaSharp;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Desktop.Tests.Rendering;

public sealed class StaticBatchPictureTests(PictureFixture pictures) : PictureTest(pictures)
{
    /// <summary>
    /// One material shared by all the stone pieces: pieces of the same material end up in one
    /// chunk, while another material gets a chunk of its own.
    /// </summary>
    static readonly Material Stone = new() { Name = "Stone", Color = Color.Html("#C09060"), Gloss = 0.4f };

    /// <summary>The largest difference of any channel of any pixel.</summary>
    static int Difference(SKBitmap a, SKBitmap b)
    {
        var most = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // Takes the worst channel rather than an average, so one wrong pixel is enough to
                // fail: (10, 20, 30) against (12, 20, 25) counts as 5. Alpha is not compared.
                most = Math.Max(most, Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))));
            }
        return most;
    }

    [Fact]
    public void Merged_pieces_draw_the_same_pixels_as_the_pieces_did_shadows_included()
    {
        Stage.Sun(pitch: 50, yaw: 20);
        Stage.Floor();
        var set = new GameObject("Set");
        // Of one height and standing on the floor, so each piece and the chunk darken alike where they meet it.
        foreach (var (x, z, yaw, width) in new[] { (-3f, 2f, 0f, 1f), (0f, 4f, 35f, 2f), (3f, 1f, 70f, 1.5f), (1f, -1f, 10f, 0.8f) })
        {
            var piece = Stage.Thing(Shapes.Box(new Vector3(width, 2, 1)), Stone, new Vector3(10 + x, 1, 10 + z));
            piece.Transform.EulerAngles = new Vector3(0, yaw, 0);
            // Combining takes the parent, so a piece left outside it would not be merged.
            piece.Transform.SetParent(set.Transform);
        }
        Stage.CameraAt(new Vector3(16, 7, 2), new Vector3(10, 0, 12));
        Quality.Of(world).Level = 2;
        using var pieces = Picture();

        Assert.Single(StaticBatch.Combine(set));
        using var merged = Picture();

        // The floor lies outside the set and keeps its own draw; the four pieces share the other.
        Assert.True(Pictures.Snapshot.Stats.DrawCalls == 2, $"{Pictures.Snapshot.Stats.DrawCalls} draws: floor and chunk expected");
        Assert.True(Difference(pieces, merged) <= 3, $"pixels differ by {Difference(pieces, merged)}");
    }

    [Fact]
    public void Chunks_and_signs_let_go_of_once_on_the_card_draw_and_shade_as_their_pieces_did_frame_after_frame()
    {
        Stage.Sun(pitch: 50, yaw: 20);
        Stage.Floor();
        var set = new GameObject("Set");
        // Blue all over, so a sign drawn without its pixels shows.
        byte[] blue = [.. Enumerable.Repeat<byte[]>([40, 80, 220, 255], 4).SelectMany(p => p)];
        var sign = new Material { Name = "Sign", Texture = new PixelTexture(2, 2, blue) { DrawnOnly = true } };
        foreach (var (x, z, material) in new[] { (-2f, 1f, Stone), (2f, 3f, Stone), (0f, -1f, sign) })
            Stage.Thing(Shapes.Box(new Vector3(1.5f, 2, 1)), material, new Vector3(10 + x, 1, 10 + z)).Transform.SetParent(set.Transform);
        Stage.CameraAt(new Vector3(16, 7, 2), new Vector3(10, 0, 12));
        Quality.Of(world).Level = 2;
        using var pieces = Picture();
        // The picture above had to come first: the sign gives up its pixels only once they have
        // been uploaded.
        Assert.True(((PixelTexture)sign.Texture).Released, "the sign's pixels were kept after its upload");

        // Holds on to the mesh objects themselves, so they can be asked after the next picture
        // whether they let their arrays go.
        var chunks = StaticBatch.Combine(set).Select(c => c.GetComponent<MeshFilter>()!.Mesh!).ToList();
        using var uploaded = Picture();
        Assert.All(chunks, c => Assert.True(c.Released, $"{c.Name} kept its arrays after its upload"));
        using var later = Picture();

        Assert.Equal(2, chunks.Count);
        Assert.True(Difference(pieces, uploaded) <= 3, $"the frame of the upload differs by {Difference(pieces, uploaded)}");
        // Merging may shift a channel by up to 3 through rounding, but two frames of the same
        // chunks must match exactly. A chunk that could not be drawn without its arrays would show
        // here.
        Assert.Equal(0, Difference(uploaded, later));
        // Floor, stone chunk and sign chunk.
        Assert.Equal(3, Pictures.Snapshot.Stats.DrawCalls);
        // Nothing else in the set is blue: the sign still shows its pixels.
        Assert.Contains(later.Pixels, p => p.Blue > p.Red + 60);
    }

    [Fact]
    public void A_chunk_half_out_of_view_draws_only_its_parts_in_view_and_the_same_pixels()
    {
        Stage.Sun(pitch: 50, yaw: 20);
        // The set stands away from the world's middle, so its parts' boxes must be carried to where it stands.
        var set = new GameObject("Set");
        set.Transform.Position = new Vector3(30, 0, 0);
        // A row of posts along a 40 m chunk; the camera looks along it from the middle, so half the row is behind it.
        for (var z = 1f; z < 46; z += 3)
            Stage.Thing(Shapes.Box(new Vector3(1, 2, 1)), Stone, new Vector3(35, 0, z)).Transform.SetParent(set.Transform);
        // The posts stand at z 1, 4 and so on to 43, fifteen in all; the eight up to z 22 are
        // behind a camera at z 24.
        var camera = Stage.CameraAt(new Vector3(32, 3, 24), new Vector3(35, 0, 40));
        camera.Clear = CameraClear.Color;
        Quality.Of(world).Level = 2;
        var mesh = Assert.Single(StaticBatch.Combine(set)).GetComponent<MeshFilter>()!.Mesh!;
        var parts = mesh.Parts;
        Assert.True(parts.Length >= 4, $"{parts.Length} parts");

        using var inParts = Picture();
        // Read now, because the next picture replaces the frame's counts.
        var drawn = Pictures.Snapshot.Stats.Triangles;
        // With no parts listed the chunk is drawn whole, which gives the picture and the triangle
        // count to measure against.
        mesh.Parts = [];
        using var whole = Picture();

        // At least three tenths of the triangles must be saved; the equal pixels below show that
        // nothing visible was left out with them.
        Assert.True(drawn < Pictures.Snapshot.Stats.Triangles * 0.7, $"{drawn} of {Pictures.Snapshot.Stats.Triangles} triangles drawn");
        Assert.Equal(0, Difference(inParts, whole));
    }

    [Fact]
    public void A_chunk_across_the_far_looks_distance_draws_each_square_in_its_own_look()
    {
        Stage.Sun();
        var set = new GameObject("Set");
        // Posts 12 m apart along one 48 m chunk, each with a red stand-in from 25 m; the eye looks along the row from one side.
        var posts = new List<Vector3>();
        var paint = new Material();
        for (var z = 6f; z < 48; z += 12)
        {
            var post = Stage.Thing(Shapes.Box(new Vector3(2, 2, 2), Color.Html("#20C040")), paint, new Vector3(6, 0, z));
            (post.GetComponent<MeshFilter>()!.FarMesh, post.GetComponent<MeshFilter>()!.FarFrom) = (Shapes.Box(new Vector3(2, 2, 2), Color.Html("#D02020")), 25);
            post.Transform.SetParent(set.Transform);
            posts.Add(new Vector3(6, 1, z));
        }
        var camera = Stage.CameraAt(new Vector3(-4, 3, -4), new Vector3(6, 1, 24));
        // The farthest post is about 47 m from the eye and has to be within the camera's range.
        camera.Far = 200;
        var chunk = Assert.Single(StaticBatch.Combine(set)).GetComponent<MeshFilter>()!;
        // Posts 12 m apart fall into four separate parts, in the near mesh and the far one alike,
        // so each can choose its look by its own distance.
        Assert.Equal(4, chunk.Mesh!.Parts.Length);
        Assert.Equal(4, chunk.FarMesh!.Parts.Length);

        using var picture = Picture();

        var looks = posts.Select(p =>
        {
            // Screen points count up from the bottom and bitmap rows down from the top, so the row
            // is flipped: a height of 10 becomes row Height - 11.
            var s = camera.WorldToScreenPoint(p, new Size(Width, Height));
            var c = picture.GetPixel((int)s.X, Height - 1 - (int)s.Y);
            // A colour that is neither clearly green nor clearly red is returned as text, so a
            // failed comparison shows what was drawn there.
            return c.Green > c.Red + 40 ? "near" : c.Red > c.Green + 40 ? "far" : $"{c}";
        }).ToList();
        // About 14 and 24 m off, the two nearest stand within 25 m; the others beyond it.
        Assert.Equal(["near", "near", "far", "far"], looks);
        // One chunk in two looks takes two draws, however many posts show each.
        Assert.Equal(2, Pictures.Snapshot.Stats.DrawCalls);
    }

    [Fact]
    public void A_far_stand_in_is_drawn_from_its_distance_on_and_a_near_only_piece_vanishes_there()
    {
        Stage.Sun();
        var sky = Stage.CameraAt(new Vector3(0, 1, -10), new Vector3(0, 1, 0));
        sky.Far = 500;
        var near = Shapes.Box(new Vector3(2, 2, 2), Color.Html("#20C040"));
        var far = Shapes.Box(new Vector3(2, 2, 2), Color.Html("#D02020"));
        var tree = Stage.Thing(near, new Material(), new Vector3(-1.5f, 1, 0));
        (tree.GetComponent<MeshFilter>()!.FarMesh, tree.GetComponent<MeshFilter>()!.FarFrom) = (far, 30);
        var post = Stage.Thing(Shapes.Box(new Vector3(2, 2, 2), Color.Html("#2040D0")), new Material(), new Vector3(1.5f, 1, 0));
        // A distance without a far mesh means the piece has nothing to show beyond it.
        post.GetComponent<MeshFilter>()!.FarFrom = 30;
        world.Screen.Set(Width, Height);
        SKColor At(SKBitmap picture, Vector3 p)
        {
            var s = sky.WorldToScreenPoint(p, new Size(Width, Height));
            return picture.GetPixel((int)s.X, Height - 1 - (int)s.Y);
        }

        using var close = Picture();
        Assert.True(At(close, tree.Transform.Position).Green > At(close, tree.Transform.Position).Red + 40, "near: the detailed mesh");
        Assert.True(At(close, post.Transform.Position).Blue > 120, "near: the post");

        // Moves the eye from about 10 m to about 40 m off, across the 30 m at which both pieces
        // change.
        sky.Transform.Position = new Vector3(0, 1, -40);
        using var distant = Picture();
        var treeThere = At(distant, tree.Transform.Position);
        Assert.True(treeThere.Red > treeThere.Green + 40, $"far: the stand-in, yet {treeThere}");
        // The post is left out altogether: the stand-in is the one thing drawn.
        Assert.Equal(1, Pictures.Snapshot.Stats.DrawCalls);
    }
}

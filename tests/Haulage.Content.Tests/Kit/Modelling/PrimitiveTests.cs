/*
 * Checks the shape builders for closed surfaces, outward faces, true sizes and correct shading
 * normals. A table of named shape factories feeds the closed-shape theory, and its convex rows
 * feed a stricter one; the factories run inside the tests, so a failing shape fails its own case.
 * The Solid helpers measure edges, winding and volume on the finished mesh. The remaining tests
 * cover bevel sizes, open surfaces, and flat against smooth normals.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Tests.Kit.Modelling;

public sealed class PrimitiveTests
{
    /// <summary>
    /// A 2 by 1 block with a slot 0.4 wide and 0.6 deep cut into its top, listed anticlockwise. Its
    /// area is 2 - 0.24 = 1.76, so a depth of 0.5 encloses 0.88. Being concave, it exercises caps
    /// that a simple fan of triangles could get wrong.
    /// </summary>
    static readonly Profile Notched = Profile.Of(new(-1, 0), new(1, 0), new(1, 1), new(0.2f, 1), new(0.2f, 0.4f), new(-0.2f, 0.4f), new(-0.2f, 1), new(-1, 1));

    // Closed shapes, with the volume each should enclose (0 where only the sign is checked).
    public static TheoryData<string, Func<MeshBuilder>, float> ClosedShapes => new()
    {
        { "sharp box", () => Shapes.Box(new Vector3(2, 1, 3)), 6 },
        { "chamfered box", () => Shapes.Box(new Vector3(2, 1, 3), 0.1f, 1), 0 },
        { "rounded box", () => Shapes.Box(new Vector3(1, 1, 1), 0.2f, 4), 0 },
        { "box rounded to a ball", () => Shapes.Box(new Vector3(1, 1, 1), 0.5f, 4), 0 },
        { "extruded notch", () => Shapes.Extrude(Notched, 0.5f, Axis.Z), 0.5f * (2 - 0.4f * 0.6f) },
        { "notch along x, bevelled", () => Shapes.Extrude(Notched, 0.5f, Axis.X, 0.05f, 2), 0 },
        { "notch along y", () => Shapes.Extrude(Notched, 0.5f, Axis.Y), 0.5f * (2 - 0.4f * 0.6f) },
        { "wedge", () => Shapes.Wedge(new Vector3(1, 2, 3)), 3 },
        { "cylinder", () => Shapes.Cylinder(0.5f, 2, 64), MathF.PI * 0.25f * 2 },
        { "bevelled cylinder", () => Shapes.Cylinder(0.5f, 2, 16, 0.1f, 3), 0 },
        { "cone", () => Shapes.Cone(1, 0.25f, 1, 24), 0 },
        { "sphere", () => Shapes.Sphere(1, 24, 12), 0 },
        { "ico-sphere", () => Shapes.IcoSphere(1, 2), 0 },
        { "tyre ring", () => Shapes.Lathe([new(0.3f, -0.1f), new(0.4f, -0.1f), new(0.4f, 0.1f), new(0.3f, 0.1f)], 24, closed: true), 0 },
        { "lathe drawn top down", () => Shapes.Lathe([new(0, 1), new(0.5f, 1), new(0.5f, 0), new(0, 0)], 16), 0 },
        { "loft", () => Shapes.Loft([Section.At(Profile.Rectangle(2, 1), Vector3.Zero), Section.At(Profile.Rectangle(1, 0.5f), new Vector3(0, 0, 2))]), 0 },
        { "mirrored box", () => Shapes.Box(new Vector3(1, 2, 3), 0.1f, 2).Translate(1, 0, 0).Mirror(Vector3.UnitX), 0 },
        { "turned and scaled", () => Shapes.Cylinder(0.5f, 1, 12).Rotate(30, 40, 50).Scale(new Vector3(2, 1, 0.5f)), 0 },
    };

    /// <summary>
    /// Runs the checks from basic to exact: no open edges, normals that agree with the winding, a
    /// positive volume, then the amount where one is given.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_face_outward_with_normals_that_agree(string name, Func<MeshBuilder> make, float volume)
    {
        var mesh = make().ToMesh(name);

        Assert.Equal(0, Solid.UnmatchedEdges(mesh));
        Assert.Equal(0, Solid.NormalsAgainstWinding(mesh));
        // Normals can agree with the winding on a shape that is wholly inside out; the sign of the
        // volume tells the two apart.
        Assert.True(Solid.Volume(mesh) > 0, $"{name} is inside out");
        // The tolerance is 1 percent of the volume. The 64-sided cylinder needs it, as its flat
        // sides enclose about 0.16 percent less than the true circle.
        if (volume > 0)
            Assert.Equal(volume, Solid.Volume(mesh), volume * 0.01f);
    }

    // The closed shapes above that are convex, where no face may look towards the middle.
    public static TheoryData<string, Func<MeshBuilder>> ConvexShapes
    {
        get
        {
            var convex = new TheoryData<string, Func<MeshBuilder>>();
            foreach (var row in ClosedShapes)
            {
                var (name, make) = ((string)row[0], (Func<MeshBuilder>)row[1]);
                // Concave shapes are picked out by their names, since a wall of a notch or the
                // inside of a ring rightly faces the middle. A new concave row must have one of
                // these words in its name or be added to this test.
                if (!name.Contains("notch") && !name.Contains("tyre"))
                    convex.Add(name, make);
            }
            return convex;
        }
    }

    /// <summary>
    /// Stricter than the volume check, which a single reversed face could still pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(ConvexShapes))]
    public void Convex_shapes_have_no_face_turned_in(string name, Func<MeshBuilder> make) =>
        Assert.Equal(0, Solid.FacingInward(make().ToMesh(name)));

    /// <summary>
    /// The bevel of 0.6 is exactly half of the shortest side, 1.2, the point where the flat part of
    /// that side shrinks to nothing.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.2f, 3)]
    [InlineData(0.6f, 2)]
    public void A_bevelled_box_keeps_its_outer_size(float bevel, int segments)
    {
        var size = new Vector3(1.2f, 2, 3);
        var bounds = Shapes.Box(size, bevel, segments).ToMesh().Bounds;

        Assert.Equal(size.X, bounds.Size.X, 1e-4f);
        Assert.Equal(size.Y, bounds.Size.Y, 1e-4f);
        Assert.Equal(size.Z, bounds.Size.Z, 1e-4f);
        Assert.Equal(Vector3.Zero, bounds.Center);
    }

    [Fact]
    public void A_chamfer_cuts_each_edge_by_its_size()
    {
        var bevel = 0.1f;
        // A corner of the uncut box would give 0.5 + 0.5 = 1. With the chamfer, the farthest
        // vertices lie at 0.5 and 0.4, which makes 0.9.
        var mesh = Shapes.Box(new Vector3(1, 1, 1), bevel, 1).ToMesh();
        // Across the edge between two faces the chamfer lies on |a| + |b| = 1 - bevel.
        foreach (var pair in new Func<Vector3, float>[] { p => MathF.Abs(p.X) + MathF.Abs(p.Y), p => MathF.Abs(p.Y) + MathF.Abs(p.Z), p => MathF.Abs(p.Z) + MathF.Abs(p.X) })
            Assert.Equal(1 - bevel, mesh.Vertices.Max(pair), 1e-4f);
    }

    [Fact]
    public void Flat_shapes_face_up_and_the_sweep_faces_left_of_its_line()
    {
        // The grid rises 0.1 for each unit of x, so its normals have a Y of about 0.995, well
        // above the limit.
        var grid = Shapes.Grid(4, 2, 4, 2, (x, z) => 0.1f * x).ToMesh();
        Assert.All(grid.Normals, n => Assert.True(n.Y > 0.9f));

        // A road top drawn from left to right, carried forward.
        var line = new[] { new Vector2(-3, 0), new Vector2(3, 0) };
        // The last section is shifted sideways by 1, so the strip bends, but the sections stay at
        // height 0 and the normals must still point straight up.
        var road = Shapes.Sweep([Section.At(line, Vector3.Zero), Section.At(line, new Vector3(0, 0, 5)), Section.At(line, new Vector3(1, 0, 10))]).ToMesh();
        Assert.All(road.Normals, n => Assert.True(n.Y > 0.99f));
        Assert.Equal(0, Solid.NormalsAgainstWinding(road));
    }

    [Fact]
    public void Faceted_parts_keep_hard_edges_and_smoothed_ones_blend()
    {
        // Keeps the corners whose normal is level, which selects the side walls and leaves out the
        // caps.
        static IEnumerable<(Vector3 Position, Vector3 Normal)> Sides(Mesh mesh) =>
            mesh.Vertices.Zip(mesh.Normals).Where(c => MathF.Abs(c.Second.Y) < 0.01f);
        // Cosine of the angle between a corner's normal and the direction straight out from the
        // axis: 1 means that they coincide.
        static float Radial((Vector3 Position, Vector3 Normal) c) =>
            Vector3.Dot(c.Normal, Vector3.Normalize(c.Position with { Y = 0 }));

        var faceted = Shapes.Cylinder(1, 1, 12).Flat().ToMesh();
        // Neighbouring sides meet at 360 / 12 = 30 degrees, under the 40 given here, so they
        // blend; sides and caps meet at 90, over it, so they do not.
        var smooth = Shapes.Cylinder(1, 1, 12).Smooth(40).ToMesh();

        // Smoothed, a side corner's normal points straight out from the axis; faceted, it is its face's, 15 degrees off.
        Assert.All(Sides(smooth), c => Assert.Equal(1, Radial(c), 1e-3f));
        // A side spans 30 degrees, so its corners lie 15 degrees from the direction its face
        // looks, and the cosine is about 0.966.
        Assert.All(Sides(faceted), c => Assert.Equal(MathF.Cos(MathF.PI / 12), Radial(c), 1e-3f));
        // The 90 degree rim stays hard in both: the caps' normals point straight up or down.
        Assert.All(smooth.Normals.Where(n => MathF.Abs(n.Y) > 0.01f), n => Assert.Equal(1, MathF.Abs(n.Y), 1e-4f));
    }
}

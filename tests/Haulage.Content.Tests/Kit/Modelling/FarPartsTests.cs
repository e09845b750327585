/*
 * Checks that FarParts builds a near and a far mesh that can share one material list, with parts
 * given to both looks or to just one.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Kit.Modelling;

public sealed class FarPartsTests
{
    static readonly Material Red = new() { Name = "Red" };
    static readonly Material Blue = new() { Name = "Blue" };

    static MeshBuilder Box(float x) => Shapes.Box(Vector3.One).Translate(x, 0, 0);

    static int Triangles(Mesh mesh, int subMesh) => mesh.GetTriangles(subMesh).Length / 3;

    [Fact]
    public void Near_and_far_looks_keep_the_same_materials_in_order_whatever_each_leaves_out()
    {
        // Blue first appears as a near-only detail, and red's far piece replaces two near boxes.
        var parts = new FarParts("Shed")
            .Near(Blue, Box(0))
            .Add(Red, Box(2))
            .Near(Red, Box(4).Append(Box(6)))
            .Far(Red, Shapes.BoxBetween(new Vector3(3.5f, -0.5f, -0.5f), new Vector3(6.5f, 0.5f, 0.5f)));

        // The far box runs from 3.5 to 6.5, covering the near red boxes centred on 4 and 6.
        var filter = Template.Build(parts.Finish(from: 80).Build).GetComponent<MeshFilter>()!;
        var (near, far) = (filter.Mesh!, filter.FarMesh!);

        Assert.Equal(80, filter.FarFrom);
        Assert.Equal([Blue, Red], filter.GetComponent<MeshRenderer>()!.Materials);
        Assert.Equal((2, 2), (near.SubMeshCount, far.SubMeshCount));
        // A plain box has 12 triangles: blue has one near box, red has three, so 36.
        Assert.Equal((12, 36), (Triangles(near, 0), Triangles(near, 1)));
        // Blue keeps an empty sub-mesh in the far look; dropping it would shift red onto blue's
        // material. Red has the shared box and the long one, 24.
        Assert.Equal((0, 24), (Triangles(far, 0), Triangles(far, 1)));
        Assert.Equal(0, Solid.UnmatchedEdges(near));
    }
}

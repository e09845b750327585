/*
 * Checks how ModelNode gathers parts into meshes and builds object trees from them. Parts added to
 * a node are merged by material into its Look, and Build, run through Template.Build, makes a new
 * tree from the node description on each call while reusing the meshes. The last test covers
 * mirrored shapes, using the same Solid checks for closed surfaces and outward normals as the
 * merge test.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Tests.Kit.Modelling;

public sealed class ModelNodeTests
{
    static readonly Material Red = new() { Name = "Red" };
    static readonly Material Blue = new() { Name = "Blue" };

    static MeshBuilder BoxAt(float x) => Shapes.Box(new Vector3(1, 1, 1), 0.1f, 2).Translate(x, 0, 0);

    [Fact]
    public void Parts_sharing_a_material_merge_into_one_sub_mesh_and_keep_every_corner()
    {
        // Red comes first and again last, so the test can tell merging by material from merging
        // only neighbours.
        var parts = new[] { (Red, BoxAt(0)), (Blue, Shapes.Cylinder(0.5f, 1, 12).Translate(0, 3, 0)), (Red, BoxAt(5)) };
        var node = new ModelNode("Static");
        foreach (var (material, part) in parts)
            node.Add(material, part);

        var mesh = node.Look!.Mesh;

        Assert.Equal([Red, Blue], node.Look.Materials);
        Assert.Equal(2, mesh.SubMeshCount);
        // Merging must neither weld nor drop vertices: the total equals the sum of the parts built
        // separately.
        Assert.Equal(parts.Sum(p => p.Item2.ToMesh().Vertices.Length), mesh.Vertices.Length);
        // Sub-meshes follow the order in which materials first appear, so index 0 holds both red
        // boxes and index 1 the blue cylinder.
        Assert.Equal(BoxAt(0).ToMesh().TriangleCount * 2, mesh.GetTriangles(0).Length / 3);
        Assert.Equal(parts[1].Item2.ToMesh().TriangleCount, mesh.GetTriangles(1).Length / 3);
        Assert.Equal(0, Solid.UnmatchedEdges(mesh));
        Assert.Equal(0, Solid.NormalsAgainstWinding(mesh));
    }

    [Fact]
    public void Each_build_is_a_fresh_dormant_tree_that_shares_the_meshes()
    {
        var root = new ModelNode("Root") { Tag = "Vehicle" };
        root.Child("Panel", new Vector3(1, 2, 3), new Vector3(0, 90, 0)).Add(Red, BoxAt(0));
        root.Child("Lamp").Active = false;

        var first = Template.Build(root.Build);
        var second = Template.Build(root.Build);

        Assert.NotSame(first, second);
        Assert.Equal("Vehicle", first.Tag);
        var panel = first.Transform.Find("Panel")!;
        Assert.Equal(new Vector3(1, 2, 3), panel.LocalPosition);
        Assert.Equal(90, panel.LocalEulerAngles.Y, 1e-3f);
        // The trees differ but the mesh is one shared object, so changing it through one copy
        // would show in the others.
        Assert.Same(panel.GameObject.GetComponent<MeshFilter>()!.Mesh, second.Transform.Find("Panel")!.GameObject.GetComponent<MeshFilter>()!.Mesh);
        Assert.False(first.Transform.Find("Lamp")!.GameObject.ActiveSelf);
        // A node with no parts gets no renderer, and the inactive node is still present in the
        // tree.
        Assert.Null(first.Transform.Find("Lamp")!.GameObject.GetComponent<MeshRenderer>());
    }

    [Fact]
    public void A_node_draws_either_its_own_parts_or_a_shared_look()
    {
        var shared = Look.Of("Wheel", Red, BoxAt(0));
        // Both orders are tried, as each of Add and Use has to refuse when the other came first.
        Assert.Throws<InvalidOperationException>(() => new ModelNode("A").Add(Red, BoxAt(0)).Use(shared));
        Assert.Throws<InvalidOperationException>(() => new ModelNode("B").Use(shared).Add(Red, BoxAt(0)));
    }

    [Fact]
    public void Mirrored_copies_face_outward_on_both_sides()
    {
        // A reflection reverses triangle winding, so the mirrored half must have its winding
        // turned back or it would face inward.
        var part = Shapes.Extrude(Profile.Of(new(0, 0), new(1, 0), new(0.2f, 1)), 0.3f, Axis.X, 0.05f, 2).Translate(0.8f, 0, 0).WithMirrorX();
        var mesh = part.ToMesh();

        Assert.Equal(0, Solid.UnmatchedEdges(mesh));
        Assert.Equal(0, Solid.NormalsAgainstWinding(mesh));
        Assert.True(Solid.Volume(mesh) > 0);
        // Equal reach on both sides of x = 0 shows that the copy was added and that the first half
        // was kept.
        Assert.Equal(-mesh.Bounds.Min.X, mesh.Bounds.Max.X, 1e-5f);
    }
}

/*
 * Checks how the truck's body is made ready for dents: InitMeshCollison gives the body one
 * deformer for each mesh collider found under it, each tied to that collider and its mesh filter.
 * The first test shapes a truck with two panels at different depths before the call; the second
 * uses the plain fixture, which has none.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Damage;

namespace Haulage.Game.Tests.Run.Vehicle;

public sealed class DentsTests
{
    [Fact]
    public void Each_mesh_collider_of_the_body_gets_a_deformer_on_the_body_that_bends_its_own_mesh()
    {
        using var truck = new TruckFixture(shape: root =>
        {
            // One panel goes on the existing cab and one on a new child, so the search has to
            // reach several objects below the body.
            var body = root.Transform.Find("Body")!.GameObject;
            Panel(body.Transform.Find("Cab")!.GameObject);
            var box = new GameObject("Box");
            box.Transform.SetParent(body.Transform, keepWorldPose: false);
            Panel(box);
        });
        var colliders = truck.Body.GetComponentsInChildren<MeshCollider>();

        truck.Entity.InitMeshCollison();
        truck.Game.Frames(1);

        var deformers = truck.Body.GetComponents<MeshDeformer>().ToArray();
        Assert.Equal(2, deformers.Length);
        // Compared in sequence, so the deformers must follow the order in which the colliders are
        // found.
        Assert.Equal(colliders, deformers.Select(d => d.meshColliderToUpdate));
        Assert.Equal(colliders.Select(c => c.GetComponent<MeshFilter>()), deformers.Select(d => d.meshToDeform));
        Assert.All(deformers, d => Assert.NotNull(d.deformingMesh));
    }

    [Fact]
    public void A_body_without_mesh_colliders_gets_no_deformer()
    {
        using var truck = new TruckFixture().Started();

        truck.Entity.InitMeshCollison();

        Assert.Empty(truck.Body.GetComponents<MeshDeformer>());
    }

    /// <summary>
    /// Filter and collider share one square mesh of two triangles, giving the deformer both things
    /// it ties together.
    /// </summary>
    static void Panel(GameObject holder)
    {
        var mesh = new Mesh
        {
            Vertices = [new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 1, 0)],
            Triangles = [0, 2, 1, 1, 2, 3],
        };
        holder.AddComponent<MeshFilter>().Mesh = mesh;
        holder.AddComponent<MeshCollider>().SharedMesh = mesh;
    }
}

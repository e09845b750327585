/*
 * Checks how a hit moves the vertices of a mesh, by calling OnCollisionEnter directly instead of
 * simulating a crash. A DentRig supplies the body, the deformer and the thing that hits it, and
 * Moved then compares the drawn mesh with the panel the test started from. Threading stays off.
 * With a read cost of zero the clock stands still, so a dent is finished when the call returns and
 * needs no frames; the test of several contacts makes clock reads costly to spread the work over
 * frames.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Tests.Run.Damage;

public class MeshDeformerTests
{
    // The contact point, then vertices 0.5, 1 and 1.5 m from it along x, in a 4 m box.
    static Vector3[] Panel() =>
    [
        Vector3.Zero, new(0.5f, 0, 0), new(1, 0, 0), new(1.5f, 0, 0),
        new(-2, -2, -2), new(2, 2, 2),
    ];

    /// <summary>
    /// Depth is speed / 30, capped at 1, and a speed below 3 gives nothing: 15 dents 0.5, 60 would
    /// come to 2 but stays at 1, and 2.9 gives 0 rather than 0.097.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0)]
    [InlineData(3f, 0.1f)]
    [InlineData(15f, 0.5f)]
    [InlineData(30f, 1)]
    [InlineData(60f, 1)]
    public void A_hit_dents_in_proportion_to_its_speed_up_to_the_deepest(float speed, float depth)
    {
        var start = Panel();
        using var rig = new DentRig(start);

        rig.Deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -speed), Vector3.Zero));

        Assert.Equal(depth, rig.Moved(start)[0], 4);
    }

    [Fact]
    public void A_dent_falls_off_linearly_to_nothing_at_its_depth_and_rebuilds_the_mesh()
    {
        var start = Panel();
        using var rig = new DentRig(start);
        var mesh = rig.Body.GetComponent<Haulage.Engine.Graphics.MeshFilter>()!.Mesh!;
        var version = mesh.Version;

        // Speed 40 is past the cap, so the depth is 1 and a vertex moves by 1 minus its distance:
        // 0.5 away moves 0.5, while 1 and 1.5 away stay put.
        rig.Deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -40), Vector3.Zero));

        var moved = rig.Moved(start);
        Assert.Equal([1, 0.5f, 0, 0], moved.Take(4).Select(m => MathF.Round(m, 4)));
        Assert.Equal(new Vector3(0, 0, -1), mesh.Vertices[0]);
        Assert.True(mesh.Version > version);
        Assert.Equal(mesh.Vertices.Length, mesh.Normals.Length);
    }

    [Fact]
    public void A_dent_is_measured_in_the_world_whatever_the_mesh_object_scale_and_place()
    {
        var start = Panel();
        using var rig = new DentRig(start);
        rig.Body.Transform.LocalScale = new Vector3(2, 2, 2);
        rig.Body.Transform.Position = new Vector3(10, 0, 0);

        // 1 m of dent in the world is half a unit of the mesh, whose vertex 1 sits 1 m from the hit.
        rig.Deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -30), new Vector3(10, 0, 0)));

        var moved = rig.Moved(start);
        Assert.Equal(0.5f, moved[0], 4);
        Assert.Equal(0, moved[1], 4);
    }

    [Fact]
    public void Each_contact_point_starts_a_dent_and_the_hitter_is_ignored_until_they_are_all_done()
    {
        var start = Panel();
        // Every clock reading costs more than a slice: each dent waits for the next frame before each vertex.
        using var rig = new DentRig(start, readCost: TimeSpan.FromMilliseconds(10));
        var deformer = rig.Deformer;

        deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -30), Vector3.Zero, new Vector3(1.5f, 0, 0), new Vector3(-2, -2, -2)));
        Assert.Equal(3, deformer.deformationsRunning);
        Assert.Equal([rig.Other, rig.Other, rig.Other], deformer.tempIgnoreObjects);

        // Both of these hits are fast enough to dent vertex 5 by 1, so its staying at 0 below
        // proves they were dropped. The second names another object and is tied to the hitter only
        // through the contact's collider.
        deformer.OnCollisionEnter(rig.Hit(new Vector3(30, 0, 0), new Vector3(2, 2, 2)));
        var byItsCollider = new Collision
        {
            GameObject = new GameObject("Guard rail"),
            RelativeVelocity = new Vector3(30, 0, 0),
            Contacts = [new ContactPoint(new Vector3(2, 2, 2), Vector3.UnitX, null, rig.Other.AddComponent<BoxCollider>())],
        };
        deformer.OnCollisionEnter(byItsCollider);
        Assert.Equal(3, deformer.tempIgnoreObjects.Count);

        // The limit of 20 frames makes a dent that never ends fail the next assertion instead of
        // hanging the test.
        for (var frame = 0; frame < 20 && deformer.deformationsRunning > 0; frame++)
            rig.World.RunFrame();
        Assert.Equal(0, deformer.deformationsRunning);
        rig.World.RunFrame();
        Assert.Empty(deformer.tempIgnoreObjects);
        // The contacts lie at least 1.5 apart, beyond the reach of 1, so no struck vertex gains
        // depth from a neighbouring dent.
        var moved = rig.Moved(start);
        Assert.Equal(1, moved[0], 4);
        Assert.Equal(1, moved[3], 4);
        Assert.Equal(1, moved[4], 4);
        Assert.Equal(0, moved[5], 4);
    }

    [Fact]
    public void Own_parts_slow_hits_switched_off_collisions_and_contactless_hits_dent_nothing()
    {
        var start = Panel();
        using var rig = new DentRig(start);
        var deformer = rig.Deformer;

        deformer.ignoreObjects.Add(rig.Other);
        deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -30), Vector3.Zero));
        deformer.ignoreObjects.Clear();
        // The ignore list is cleared first, so the lack of contact points is the one reason left
        // for this hit to do nothing.
        deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -30)));
        deformer.useCollisions = false;
        deformer.OnCollisionEnter(rig.Hit(new Vector3(0, 0, -30), Vector3.Zero));

        Assert.All(rig.Moved(start), m => Assert.Equal(0, m));
        Assert.Empty(deformer.tempIgnoreObjects);
    }
}

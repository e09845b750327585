/*
 * Checks rigid bodies against a real simulated scene: which body a collider belongs to, falling
 * and landing, collision reports, drawing between steps, and ground meshes swapped at run time.
 * Every test builds its objects in a fresh PhysicsScene, advances it with Steps or RunFrame, and
 * then reads poses, recorded hits or raycasts. Steps are a fiftieth of a second, so 150 of them
 * simulate three seconds.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    readonly PhysicsScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Sits on the same object as the body and keeps each collision it is told of, so tests can
    /// count and inspect them afterwards.
    /// </summary>
    sealed class Recorder : Behaviour, ICollisionHandler
    {
        public readonly List<Collision> Hits = [];

        public void OnCollisionEnter(Collision collision) => Hits.Add(collision);
    }

    [Fact]
    public void A_shape_belongs_to_the_nearest_body_above_it_as_bodies_and_parents_change()
    {
        var truck = new GameObject("Truck");
        var cab = new GameObject("Cab");
        cab.Transform.SetParent(truck.Transform);
        var panel = new GameObject("Panel").AddComponent<BoxCollider>();
        panel.Transform.SetParent(cab.Transform);
        // The collider has parents but none of them has a body yet.
        Assert.Null(panel.AttachedRigidbody);

        var body = truck.AddComponent<Rigidbody>();
        Assert.Same(body, panel.AttachedRigidbody);
        var nearer = cab.AddComponent<Rigidbody>();
        Assert.Same(nearer, panel.AttachedRigidbody);
        GameObject.Destroy(nearer);
        // The destroyed body is given a frame to go before the collider is expected to fall back
        // to the truck's.
        scene.World.RunFrame();
        Assert.Same(body, panel.AttachedRigidbody);

        var trailer = new GameObject("Trailer");
        var hitch = trailer.AddComponent<Rigidbody>();
        panel.Transform.SetParent(trailer.Transform);
        Assert.Same(hitch, panel.AttachedRigidbody);
        panel.Transform.SetParent(null);
        Assert.Null(panel.AttachedRigidbody);
    }

    [Fact]
    public void A_falling_box_lands_on_the_ground_mesh_and_rests_there()
    {
        scene.Ground();
        var box = scene.Box(new Vector3(0.3f, 4, 0.7f));
        scene.Steps(150);

        // The box rests with its centre half its height above the ground, give or take what
        // contacts may sink in.
        Assert.Equal(0.5f, box.Position.Y, 0.03f);
        Assert.True(box.Speed < 0.05f, $"speed {box.Speed}");
        // At rest the last two poses are equal, so the drawn pose has to match the simulated one
        // exactly.
        Assert.Equal(box.Position, box.Transform.Position);
    }

    [Fact]
    public void Landing_is_told_once_with_the_speed_of_the_fall_and_an_impulse_that_grows_with_it()
    {
        scene.Ground();
        // Resting centres are at 0.5, so this box falls 1 m and the other 5.5 m, landing at about
        // 4.4 and 10.4 m/s.
        var low = scene.Box(new Vector3(-5, 1.5f, 0));
        var high = scene.Box(new Vector3(5, 6, 0));
        var lowHits = low.GameObject.AddComponent<Recorder>();
        var highHits = high.GameObject.AddComponent<Recorder>();
        scene.Steps(150);

        // Single also fails on a second report, so a bounce or continued contact must not count as
        // another landing.
        var slow = Assert.Single(lowHits.Hits);
        var fast = Assert.Single(highHits.Hits);
        // The ground rises towards the falling box at the speed of the fall, sqrt(2 g h).
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 1), slow.RelativeVelocity.Y, 0.35f);
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 5.5f), fast.RelativeVelocity.Y, 0.35f);
        // The speeds differ by a factor of about 2.3, so 1.5 leaves room for how the solver
        // spreads the impulse over steps.
        Assert.True(fast.Impulse.Y > slow.Impulse.Y * 1.5f && slow.Impulse.Y > 0, $"impulses {slow.Impulse} {fast.Impulse}");
        Assert.Equal("Ground", fast.GameObject.Name);
        // The ground has a collider but no body, so the collision names its object and leaves the
        // body null.
        Assert.Null(fast.Rigidbody);
        Assert.NotEmpty(fast.Contacts);
        Assert.All(fast.Contacts, c => Assert.True(c.Normal.Y > 0.9f && MathF.Abs(c.Point.Y) < 0.1f, $"contact {c}"));
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_rail_and_scrapes_along_it()
    {
        scene.Ground(size: 400);
        var rail = new GameObject("Rail");
        rail.Transform.Position = new Vector3(5, 0.6f, 0);
        rail.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 1.2f, 200);
        var box = scene.Box(new Vector3(0, 0.6f, -50), mass: 1500, size: new Vector3(2, 1, 4));
        // The rail's face is at x = 4.8 and the box's side at 1, so at 8 m/s sideways they meet
        // after about half a second, while the box runs on at 25 m/s along the rail.
        box.Velocity = new Vector3(8, 0, 25);
        var hits = box.GameObject.AddComponent<Recorder>();
        scene.Steps(100);

        // Against the rail's face, give or take the few millimetres contacts may sink in.
        Assert.True(box.Position.X < 5 - 0.2f - 1 + 0.02f, $"at {box.Position}");
        // The box meets the rail near z = -38, so passing -30 means it slid on instead of sticking
        // where it hit.
        Assert.True(box.Position.Z > -30, $"stopped at {box.Position}");
        Assert.Contains(hits.Hits, h => h.GameObject == rail);
    }

    [Fact]
    public void Between_steps_a_body_is_drawn_between_its_last_two_poses()
    {
        var box = scene.Box(new Vector3(0, 100, 0));
        // Without gravity or contacts the speed stays constant, so any unevenness would come from
        // the drawing alone.
        box.UseGravity = false;
        box.Velocity = new Vector3(0, 0, 10);
        var drawn = new List<float>();
        var simulated = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            scene.World.RunFrame();
            drawn.Add(box.Transform.Position.Z);
            simulated.Add(box.Position.Z);
        }

        // At 60 frames and 50 steps a second the drawn pose moves the same distance every frame.
        var steps = drawn.Zip(drawn.Skip(1), (a, b) => b - a).Skip(1).ToList();
        // A step moves the body 0.2 m but a frame only 0.167 m. Drawing the raw simulated pose
        // would give jumps of 0.2 and now and then 0.
        Assert.All(steps, d => Assert.Equal(10f / 60, d, 0.002f));
        // The two poses must differ in some frame, or nothing was drawn in between.
        Assert.Contains(simulated.Zip(drawn), p => p.First != p.Second);
    }

    [Fact]
    public void A_baked_mesh_swapped_into_the_ground_changes_its_shape()
    {
        var ground = scene.Ground();
        var physics = scene.Physics;
        // The first step brings the ground into the simulation, so the ray can find it.
        scene.Steps(1);
        Assert.True(physics.Raycast(new Vector3(3, 10, 3.5f), -Vector3.UnitY, 20, out var before));
        Assert.Equal(0, before.Point.Y, 0.001f);

        var raised = PhysicsScene.Grid(200, 20, height: 2);
        var baked = MeshCollider.Bake(raised, convex: false);
        ground.Assign(raised, baked);
        var box = scene.Box(new Vector3(0.3f, 5, 0.7f));
        scene.Steps(120);

        Assert.True(physics.Raycast(new Vector3(3, 10, 3.5f), -Vector3.UnitY, 20, out var after));
        Assert.Equal(2, after.Point.Y, 0.001f);
        // The collider is the same object before and after, with only its mesh replaced.
        Assert.Same(ground, after.Collider);
        // The raised surface at 2 plus half the box's height.
        Assert.Equal(2.5f, box.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(1f, 2f)]   // prepared at the scale it stands at
    [InlineData(3f, 6f)]   // prepared at another: the triangles are made again at the real one
    public void Ground_triangles_prepared_beforehand_stand_at_the_grounds_own_scale(float heightScale, float surface)
    {
        var ground = scene.Ground();
        var raised = PhysicsScene.Grid(200, 20, height: 2);
        var baked = MeshCollider.Bake(raised, convex: false);
        baked.PrepareTriangles(Vector3.One);
        ground.Assign(raised, baked);
        // The scale is set after the prepared mesh is assigned, so with a height scale of 3 the
        // surface must end up at 2 * 3 = 6, not at the 2 it was prepared for.
        ground.Transform.LocalScale = new Vector3(1, heightScale, 1);
        scene.Steps(1);

        Assert.True(scene.Physics.Raycast(new Vector3(3, 10, 3.5f), -Vector3.UnitY, 20, out var hit));
        Assert.Equal(surface, hit.Point.Y, 0.001f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(10f, 10f)]
    [InlineData(10f, 0f)]
    public void A_ray_down_a_triangle_edge_or_corner_still_hits_the_ground(float x, float z)
    {
        scene.Ground();
        scene.Steps(1);
        // A ray exactly on a shared edge or corner could slip between the neighbouring triangles
        // if each left its border to the other.
        Assert.True(scene.Physics.Raycast(new Vector3(x, 3, z), -Vector3.UnitY, 5, out var hit));
        Assert.Equal(3, hit.Distance, 0.01f);
        // Ground triangles are solid from above only, so a ray coming up from below passes
        // through.
        Assert.False(scene.Physics.Raycast(new Vector3(x + 0.3f, -1, z + 0.6f), Vector3.UnitY, 5, out _), "hit the ground's underside");
    }
}

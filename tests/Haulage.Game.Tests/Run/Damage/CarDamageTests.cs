/*
 * Checks how CarDamage dents a small panel of three vertices. The constructor places the body,
 * hangs the panel under it and runs one frame; tests then send a made-up collision to
 * OnCollisionEnter, or a force straight to OnMeshForce, and compare the vertices with the
 * untouched Side array. Contacts are in world space and vertices in the panel's own, 1 m lower.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Damage;

namespace Haulage.Game.Tests.Run.Damage;

public sealed class CarDamageTests : IDisposable
{
    // The body stands 1 m up; a wall touches its right flank at (1.1, 1, 0), facing it.
    static readonly Vector3 Contact = new(1.1f, 1, 0);

    // Vertices 0.1 m in from the contact, 0.1 in and 0.2 up, and exactly the dent radius above it.
    static readonly Vector3[] Side = [new(1, 0, 0), new(1, 0.2f, 0), new(1.1f, 0.5f, 0)];

    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    readonly CarDamage damage;
    readonly MeshFilter panel;

    public CarDamageTests()
    {
        var body = new GameObject("Body");
        body.Transform.Position = new Vector3(0, 1, 0);
        var paint = new GameObject("CarBody");
        paint.Transform.SetParent(body.Transform, keepWorldPose: false);
        panel = paint.AddComponent<MeshFilter>();
        // The spread makes a new array, so denting the mesh cannot alter Side.
        panel.Mesh = new Mesh { Vertices = [.. Side] };
        damage = body.AddComponent<CarDamage>();
        world.RunFrame();
    }

    public void Dispose() => world.Dispose();

    Vector3[] Vertices => panel.Mesh!.Vertices;

    static Collision Hit(Vector3 velocity) => new()
    {
        GameObject = new GameObject("Wall"),
        RelativeVelocity = velocity,
        Contacts = [new ContactPoint(Contact, -Vector3.UnitX, null, null)],
    };

    [Fact]
    public void A_full_hit_pushes_vertices_away_from_the_contact_less_further_out_and_not_at_the_radius()
    {
        damage.OnCollisionEnter(Hit(new Vector3(-50, 0, 0)));

        // k = 0.01 / 0.25 and 0.05 / 0.25 of the radius squared.
        Assert.Equal(Side[0].X - 0.96f, Vertices[0].X, 4);
        // Squared distance 0.05 gives a push of 1 - 0.2 = 0.8.
        Assert.Equal(0.8f, Vector3.Distance(Side[1], Vertices[1]), 4);
        // This vertex lies above the contact, so being pushed away from it also lifts it.
        Assert.True(Vertices[1].Y > Side[1].Y);
        Assert.Equal(Side[2], Vertices[2]);
    }

    /// <summary>
    /// Strength grows evenly up to an impact of 50, and this vertex takes 0.96 of it: 10 gives 0.2
    /// * 0.96 = 0.192, and a vertical 50 counts as 5, giving 0.096.
    /// </summary>
    [Theory]
    [InlineData(0, -50, 0.096f)]
    [InlineData(0, -500, 0.96f)]
    [InlineData(-10, 0, 0.192f)]
    [InlineData(-50, 0, 0.96f)]
    [InlineData(-100, 0, 0.96f)]
    public void Only_a_tenth_of_the_vertical_impact_counts_and_the_full_strength_is_the_most(float x, float y, float push)
    {
        damage.OnCollisionEnter(Hit(new Vector3(x, y, 0)));

        Assert.Equal(push, Vector3.Distance(Side[0], Vertices[0]), 4);
    }

    [Fact]
    public void Turned_towards_the_body_axis_the_dent_pushes_level_towards_the_middle()
    {
        damage.impactDirManipulator = 1;

        // The point lies 0.1 to the side of the vertex in both X and Z, so a push away from it
        // would change Z; an unchanged Z proves the turn towards the axis.
        damage.OnMeshForce(new Vector4(1.1f, 1.2f, 0.1f, 1));

        Assert.True(Vertices[1].X < Side[1].X - 0.1f);
        Assert.Equal(Side[1].Y, Vertices[1].Y, 5);
        Assert.Equal(Side[1].Z, Vertices[1].Z, 5);
    }
}

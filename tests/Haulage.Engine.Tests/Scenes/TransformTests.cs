/*
 * Checks the geometry and the tree of transforms: Euler angle conventions, world poses under a
 * parent, sibling order, path lookup and the effect of a parent's active state. Vectors are
 * compared through Near and rotations through the size of a quaternion dot product, as both carry
 * rounding errors. The World field comes first in each test, so the objects made there live in it
 * and can be found.
 */
using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;

namespace Haulage.Engine.Tests.Scenes;

public sealed class TransformTests : IDisposable
{
    readonly World world = new() { FaultPolicy = FaultPolicy.RethrowAfterFrame };

    public void Dispose() => world.Dispose();

    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The roll is zero in each row because turning about the forward axis would not move Forward
    /// and so could not be seen here.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]   // positive yaw turns right
    [InlineData(90, 0, 0, 0, -1, 0)]  // positive pitch looks down
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Angles_follow_the_game_conventions(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var go = new GameObject("Cab");
        go.Transform.LocalEulerAngles = new Vector3(pitch, yaw, roll);
        Near(new Vector3(x, y, z), go.Transform.Forward);
    }

    /// <summary>
    /// Compares rotations, not angles, since different triples can mean the same turn: a pitch of
    /// 350, for one, may read back as -10.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 90, 0)]
    [InlineData(45, 270, 180)]
    [InlineData(0, 0, 90)]
    public void Euler_angles_read_back_as_the_same_rotation(float pitch, float yaw, float roll)
    {
        var q = Angles.FromEuler(pitch, yaw, roll);
        var back = Angles.FromEuler(Angles.ToEuler(q));
        // q and -q are the same rotation, hence the absolute value. A dot product of 0.9999 allows
        // a difference of about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"{Angles.ToEuler(q)}");
    }

    [Fact]
    public void Roll_applies_before_pitch_and_pitch_before_yaw()
    {
        var q = Angles.FromEuler(30, 60, 90);
        // In a quaternion product the rightmost factor acts first, so roll about z stands last and
        // yaw about y first.
        var stepwise = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 60 * Angles.Deg2Rad)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 30 * Angles.Deg2Rad)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 90 * Angles.Deg2Rad);
        Assert.True(MathF.Abs(Quaternion.Dot(q, stepwise)) > 0.9999f);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_pose_when_moved()
    {
        var truck = new GameObject("Truck");
        var body = new GameObject("Body");
        body.Transform.SetParent(truck.Transform);
        body.Transform.LocalPosition = new Vector3(0, 1, 2);

        truck.Transform.Position = new Vector3(10, 0, 0);
        truck.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        truck.Transform.LocalScale = new Vector3(2, 2, 2);
        // Scale, then turn, then move: (0, 1, 2) doubles to (0, 2, 4), the yaw of 90 turns +z into
        // +x to give (4, 2, 0), and the truck's position adds 10 on x.
        Near(new Vector3(14, 2, 0), body.Transform.Position);

        var yard = new GameObject("Yard");
        yard.Transform.Position = new Vector3(-5, 0, 3);
        var before = body.Transform.Position;
        var rotationBefore = body.Transform.Rotation;
        // SetParent keeps the world pose by default, so the local position has to become (19, 2,
        // -3) under the yard.
        body.Transform.SetParent(yard.Transform);
        Near(before, body.Transform.Position);
        Assert.True(MathF.Abs(Quaternion.Dot(rotationBefore, body.Transform.Rotation)) > 0.9999f);
        // The yard has a scale of 1, so the factor of 2 inherited from the truck has to move into
        // the body's own scale.
        Near(new Vector3(2, 2, 2), body.Transform.LossyScale);
    }

    [Fact]
    public void Sibling_order_and_paths()
    {
        var canvas = new GameObject("Canvas");
        var names = new[] { "A", "B", "C" };
        foreach (var name in names)
            new GameObject(name).Transform.SetParent(canvas.Transform);
        // Moving C to the front pushes A and B back by one, which is why B is found at index 2.
        canvas.Transform.Find("C")!.SetSiblingIndex(0);
        Assert.Equal(["C", "A", "B"], canvas.Transform.Children.Select(c => c.Name));
        Assert.Equal(2, canvas.Transform.Find("B")!.GetSiblingIndex());

        var deep = new GameObject("Door");
        deep.Transform.SetParent(canvas.Transform.Find("A"));
        Assert.Same(deep.Transform, canvas.Transform.Find("A/Door"));
        // A path whose last part is missing gives null, not the part that did match.
        Assert.Null(canvas.Transform.Find("A/Window"));
    }

    [Fact]
    public void An_object_cannot_go_under_its_own_descendant()
    {
        var a = new GameObject("A");
        var b = new GameObject("B");
        b.Transform.SetParent(a.Transform);
        // Such a link would close a loop in the tree, and a walk up the parents would not end.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void Moving_an_object_under_an_inactive_parent_disables_it()
    {
        var hidden = new GameObject("Hidden");
        hidden.SetActive(false);
        var lamp = new GameObject("Lamp");
        var probe = lamp.AddComponent<Probe>();
        Assert.True(probe.IsActiveAndEnabled);
        // The change of parent alone must disable the component at once; no frame is run before
        // the checks.
        lamp.Transform.SetParent(hidden.Transform);
        Assert.False(probe.IsActiveAndEnabled);
        Assert.False(lamp.ActiveInHierarchy);
        Assert.Null(world.Find("Lamp"));
    }

    /// <summary>
    /// Needs no overrides, since the test only reads its IsActiveAndEnabled.
    /// </summary>
    sealed class Probe : Behaviour;
}

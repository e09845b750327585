/*
 * Checks the cameras that sit at a fixed place on the truck: the bolted kinds, which copy the
 * body's turn, and the InputCamera, whose look angles a drag can change. Each test builds a
 * RigFixture, lets its Driver move the body, and compares the camera with a pose worked out from
 * the body in the same frame.
 */
using System.Numerics;
using Haulage.Engine.Mathematics;
using Haulage.Game.Run.Cameras;
using static Haulage.Game.Tests.Run.Cameras.RigFixture;

namespace Haulage.Game.Tests.Run.Cameras;

public sealed class MountedCameraTests
{
    static readonly Vector3 Bumper = new(0, 1, 2.4f);
    static readonly Vector3 BumperAngles = new(12, -20, 0);

    public static TheoryData<Type> FixedKinds =>
    [
        typeof(ForwardCamera), typeof(TopCamera), typeof(RearViewCamera),
        typeof(RightBottomCamera), typeof(RightTopCamera), typeof(CarTopCamera),
    ];

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Length() < 1e-3f, $"expected {expected}, was {actual}");

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The limit
    /// allows about half a degree.
    /// </summary>
    static void AssertSameTurn(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, was {actual}");

    [Theory]
    [MemberData(nameof(FixedKinds))]
    public void A_fixed_camera_stays_bolted_to_the_truck_through_climbs_turns_and_rolls(Type kind)
    {
        using var rig = new RigFixture(new Mount(kind, Bumper, BumperAngles));
        rig.Drive.Velocity = new(0, 0, 14);
        rig.Drive.Spin = new(6, 40, 9);
        var camera = rig.Rig.Cameras[kind.Name].Transform;

        for (var frame = 0; frame < 90; frame++)
        {
            rig.Frames(1);
            // Checked every frame: a camera a frame behind its truck would judder.
            AssertNear(rig.Body.TransformPoint(Bumper), camera.Position);
            // The mount angles apply in the body's own frame, so they are multiplied on the right;
            // the other order would turn them about the world's axes.
            AssertSameTurn(rig.Body.Rotation * Angles.FromEuler(BumperAngles), camera.Rotation);
        }
    }

    [Fact]
    public void The_look_around_camera_rides_in_the_cab_and_adds_its_angles_to_the_truck()
    {
        var eye = new Vector3(-0.4f, 1.6f, 1.2f);
        using var rig = new RigFixture(new Mount(typeof(InputCamera), eye, new Vector3(8, 0, 0)));
        rig.Drive.Velocity = new(0, 0, 10);
        rig.Drive.Spin = new(0, 25, 0);
        var cab = rig.Get<InputCamera>();

        rig.Frames(1);
        // Comes to (-6, 45, 0), which the camera adds to its mounted pitch of 8.
        cab.SetRotaOffset(new Vector3(-20, 150, 0) * 0.3f);
        rig.Frames(40);

        AssertNear(rig.Body.TransformPoint(eye), cab.Transform.Position);
        var body = rig.Body.EulerAngles;
        // Angles are added axis by axis, not composed as rotations: pitch 8 - 6 plus the body's,
        // yaw 45 plus the body's, and the body's roll alone.
        AssertSameTurn(Angles.FromEuler(8 - 6 + body.X, 45 + body.Y, body.Z), cab.Transform.Rotation);
    }

    [Fact]
    public void Drags_turn_only_the_camera_in_use()
    {
        using var rig = Standard();
        rig.Frames(1);
        var orbit = rig.Get<CoverCamera>();
        var cab = rig.Get<InputCamera>();
        var orbitBefore = orbit.OffsetRota;
        var cabBefore = cab.OffsetRota;
        var drag = new Vector3(30, 500, 0);

        // On the chase camera neither the orbit nor the cab camera moves.
        orbit.SetRotaOffset(drag);
        cab.SetRotaOffset(drag * 0.3f);
        Assert.Equal(orbitBefore, orbit.OffsetRota);
        Assert.Equal(cabBefore, cab.OffsetRota);

        // In the cab, the look-around takes 0.3 of every drag with no bound, and the orbit none.
        rig.Rig.ChangeCamera<InputCamera>();
        for (var i = 0; i < 3; i++)
        {
            orbit.SetRotaOffset(drag);
            cab.SetRotaOffset(drag * 0.3f);
        }
        Assert.Equal(orbitBefore, orbit.OffsetRota);
        // Three drags of (30, 500, 0) * 0.3 add up to (27, 450, 0); the yaw is neither clamped nor
        // wrapped at 360.
        AssertNear(cabBefore + new Vector3(27, 450, 0), cab.OffsetRota);
    }
}

/*
 * Checks that cameras move evenly although physics steps and drawn frames run at different rates.
 * A Gliding rig supplies a rigid body at constant speed; the test records, frame by frame, how far
 * the camera and the simulated body advance, then compares the two series.
 */
using System.Numerics;
using Haulage.Engine.Physics;
using Haulage.Game.Run.Cameras;
using static Haulage.Game.Tests.Run.Cameras.RigFixture;

namespace Haulage.Game.Tests.Run.Cameras;

public sealed class SmoothnessTests
{
    const int Frames = 30;
    /// <summary>
    /// One 20 ms step covers 0.36 m, while one frame at 60 a second should show 0.3 m.
    /// </summary>
    static readonly Vector3 Speed = new(0, 0, 18);

    [Theory]
    [InlineData(typeof(FollowCamera))]
    [InlineData(typeof(CoverCamera))]
    [InlineData(typeof(InputCamera))]
    [InlineData(typeof(ForwardCamera))]
    public void A_camera_on_a_truck_stepped_at_50_a_second_moves_evenly_at_60_frames_a_second(Type kind)
    {
        using var rig = Gliding(Speed, new Mount(kind, new Vector3(-0.4f, 1.6f, 1.2f)));
        var camera = rig.Rig.CameraList[0].Transform;
        var simulated = rig.Body.GameObject.GetComponent<Rigidbody>()!;
        // Gets start-up and the first physics steps out of the way before measuring.
        rig.Frames(10);

        var cameraSteps = new List<float>();
        var simulatedSteps = new List<float>();
        for (var i = 0; i < Frames; i++)
        {
            var (cameraBefore, simulatedBefore) = (camera.Position, simulated.Position);
            rig.Frames(1);
            cameraSteps.Add((camera.Position - cameraBefore).Z);
            simulatedSteps.Add((simulated.Position - simulatedBefore).Z);
        }

        // The physics pose itself lurches (some frames hold two steps, some none)...
        Assert.True(simulatedSteps.Max() - simulatedSteps.Min() > 0.2f);
        // ...but the camera follows the drawn pose and moves the same distance every frame.
        Assert.All(cameraSteps, step => Assert.Equal(Speed.Z / 60, step, 3));
    }
}

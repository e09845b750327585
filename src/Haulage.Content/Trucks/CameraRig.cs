using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Cameras;

namespace Haulage.Content.Trucks;

/// <summary>
/// Gives a drivable truck template its cameras, as the first children of its root, each aimed
/// at the body: the chase camera (where the run starts), the orbit the player drags round,
/// the driver's seat, five bolted-on views, then outside the cycle the mirror and the sky
/// camera. The rig the truck adds when it is created files them in this order.
/// </summary>
public static class CameraRig
{
    /// <summary>How far the driving cameras see until the view-distance setting says otherwise, metres.</summary>
    public const float DefaultFar = 400;

    /// <summary>How far the mirror sees, metres: enough for what follows the truck.</summary>
    public const float MirrorFar = 200;

    // The orbit starts off the left rear quarter, a little above the chase camera's line.
    static readonly Vector3 OrbitStart = new(10, 35, 0);

    /// <summary>Puts the rig's camera objects first under <paramref name="root"/>, all following <paramref name="body"/>.</summary>
    public static void AddTo(GameObject root, GameObject body, TruckDesign design)
    {
        var target = body.Transform;
        List<CameraCtrBase> cameras =
        [
            Orbit(new FollowCamera(), root, target, ChaseFraming.Chase(design), Vector3.Zero),
            Orbit(new CoverCamera(), root, target, ChaseFraming.Orbit(design), OrbitStart),
            Mounted(CameraMounts.Cab(design), root, target),
            .. CameraMounts.Fixed(design).Select(mount => Mounted(mount, root, target)),
        ];

        var rear = Mounted(CameraMounts.Mirror(design), root, target);
        rear.Camera!.Far = MirrorFar;
        cameras.Add(OutOfCycle(rear));

        // This engine's cameras paint their own sky, so the sky camera only keeps the pose of the
        // view in use; it stays off until a scene gives it something of its own to draw.
        var sky = Add(new SkyBoxCamera(), root, target);
        sky.target = cameras[0].Transform;
        sky.Camera!.Depth = -1;
        cameras.Add(OutOfCycle(sky));

        for (var i = 0; i < cameras.Count; i++)
            cameras[i].Transform.SetSiblingIndex(i);
    }

    static CameraCtrBase OutOfCycle(CameraCtrBase camera)
    {
        camera.JoinCameraList = false;
        camera.GameObject.SetActive(false);
        return camera;
    }

    static OrbitCameraBase Orbit(OrbitCameraBase camera, GameObject root, Transform target, ChaseFraming framing, Vector3 start)
    {
        Add(camera, root, target);
        camera.distance = framing.Distance;
        camera.height = framing.Height;
        camera.lookAtHeight = framing.LookAtHeight;
        camera.firstPos = start;
        camera.Camera!.FieldOfView = ChaseFraming.FieldOfView;
        // Placed already, so that the template seen before its first frame shows the player's view.
        var arm = Vector3.Transform(new Vector3(0, framing.Height, -framing.Distance), Angles.FromEuler(start.X, start.Y, 0));
        camera.Transform.Position = target.Position + arm;
        camera.Transform.LookAt(target.Position + new Vector3(0, framing.LookAtHeight, 0));
        return camera;
    }

    /// <summary>A camera placed in the body's frame; it keeps that offset from the body while it drives.</summary>
    static CameraCtrBase Mounted(CameraMount mount, GameObject root, Transform target)
    {
        var camera = Add(mount.Make(), root, target);
        camera.Transform.LocalPosition = target.LocalPosition + Vector3.Transform(mount.Position, target.LocalRotation);
        camera.Transform.LocalRotation = target.LocalRotation * Angles.FromEuler(mount.Angles);
        camera.Camera!.FieldOfView = mount.FieldOfView;
        camera.Camera.Near = mount.Near;
        return camera;
    }

    static CameraCtrBase Add(CameraCtrBase camera, GameObject root, Transform target)
    {
        var go = new GameObject(camera.GetType().Name);
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.AddComponent<Camera>().Far = DefaultFar;
        go.AddComponent(camera);
        camera.target = target;
        return camera;
    }
}

using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// Keeps the pose of the camera in use (its <see cref="CameraCtrBase.target"/>), so that
/// whatever it draws behind the scene lines up with the view; the rig points it at each
/// camera the player switches to.
/// </summary>
public sealed class SkyBoxCamera : CameraCtrBase
{
    public void ChangeCameraTarget(Transform followTarget) => target = followTarget;

    protected override void OnLateFrame()
    {
        if (target is not null)
            Transform.SetPositionAndRotation(target.Position, target.Rotation);
    }
}

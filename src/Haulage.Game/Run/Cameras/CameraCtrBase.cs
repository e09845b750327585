using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Cameras;

/// <summary>
/// What every driving camera shares: whether the camera button cycles through it, and the
/// object it follows. The rendering <see cref="Engine.Graphics.Camera"/> sits on the same object.
/// </summary>
public abstract class CameraCtrBase : Behaviour
{
    /// <summary>The camera takes part in the cycle of the camera button.</summary>
    public bool JoinCameraList = true;

    /// <summary>What the camera follows; for the sky camera, the camera whose pose it copies.</summary>
    public Transform? target;

    /// <summary>The camera that draws this view.</summary>
    public Camera? Camera => GetComponent<Camera>();

    /// <summary>The class name the rig files this camera under.</summary>
    public string Key => GetType().Name;

    /// <summary>A point held in the target's frame: its world position and rotation, at unit scale.</summary>
    protected static Vector3 HeldBy(Transform target, Vector3 offset) =>
        target.Position + Vector3.Transform(offset, target.Rotation);

    /// <summary>Seconds this frame covers, on the game's scaled clock.</summary>
    protected float FrameTime => GameObject.World?.Time.DeltaTime ?? 0;
}

using System.Numerics;

namespace Haulage.Game.Run.Cameras;

/// <summary>The orbit camera that the player swings round the truck by dragging on the screen.</summary>
public sealed class CoverCamera : OrbitCameraBase
{
    /// <summary>x: the lowest pitch, y: the highest, degrees; below the lowest the arm would dip under the road.</summary>
    public Vector3 lockRota = new(-7, 50, 0);

    /// <summary>Re-place the camera on its arm whenever it is enabled.</summary>
    public bool autoReset = true;

    protected override bool PlacesOnEnable => autoReset;

    /// <summary>Turns the arm by a drag, while this is the camera in use; pitch stays within <see cref="lockRota"/>.</summary>
    public void SetRotaOffset(Vector3 offset)
    {
        if (!GameObject.ActiveSelf)
            return;
        offsetRota = OrbitPitch.Turn(offsetRota, offset, lockRota);
    }
}

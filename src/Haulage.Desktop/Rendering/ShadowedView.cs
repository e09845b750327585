using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// The part of a camera's view that shows shadows: its volume out to the shadow distance, past
/// which the shadows have faded away. A caster only matters when its shadow can fall in there,
/// that is when the box it sweeps away from the sun reaches the volume. The shadow map covers
/// far more than that (it is square and reaches towards the sun), so this leaves out the traffic
/// and houses whose shadows would only land behind the camera or beyond the fade.
/// </summary>
readonly struct ShadowedView
{
    /// <summary>Below this height of the sun, in the sine of its elevation, shadows are swept the whole reach.</summary>
    const float LowSun = 0.05f;

    readonly Frustum volume;
    readonly Vector3 away;
    readonly float reach;

    /// <param name="viewProjection">The camera's view with a projection whose far clip is the shadow distance.</param>
    /// <param name="toSun">Unit vector towards the sun.</param>
    /// <param name="reach">Metres towards the sun that the shadow map takes in casters.</param>
    public ShadowedView(in Matrix4x4 viewProjection, Vector3 toSun, float reach)
    {
        volume = new Frustum(viewProjection);
        away = -toSun;
        this.reach = reach;
    }

    /// <summary>Whether a caster with this world box can put a shadow inside the view's shadowed part.</summary>
    public bool Reaches(in Bounds caster)
    {
        // A shadow falls no lower than the bottom of the volume, so it ends where its ray gets there.
        var sine = -away.Y;
        var length = sine > LowSun ? Math.Clamp((caster.Max.Y - volume.Reach.Min.Y) / sine, 0, reach) : reach;
        var shifted = new Bounds(caster.Min + away * length, caster.Max + away * length);
        return volume.Intersects(caster.Encapsulate(shifted));
    }
}

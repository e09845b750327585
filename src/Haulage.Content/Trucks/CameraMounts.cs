using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Mathematics;
using Haulage.Game.Run.Cameras;

namespace Haulage.Content.Trucks;

/// <summary>One camera that rides on the truck: its kind, its place and angles in the body's space, and its lens.</summary>
sealed record CameraMount(Func<CameraCtrBase> Make, Vector3 Position, Vector3 Angles, float FieldOfView, float Near = 0.1f);

/// <summary>
/// The cameras that ride on one truck, worked out from its design so that each frames its own
/// truck: the driver's seat; down the road from the nose, a high drone's view, along the right
/// flank, a three-quarter shot from off the right front corner, over the cab roof; and the mirror.
/// </summary>
static class CameraMounts
{
    const float CabFieldOfView = 62;

    // Close enough that the dashboard in front of the driver is not cut away.
    const float CabNear = 0.05f;

    // The driver looks a touch down, so dashboard, wheel and road all show.
    const float CabPitch = 3;

    // The roof camera sits this high over the roof and this far behind its front edge, which
    // lies this far ahead of the windscreen's top (a raised roof slopes back from it).
    const float RoofCameraHeight = 0.4f;
    const float RoofCameraBack = 0.9f;
    const float RoofEdge = -0.07f;
    const float HighRoofEdge = -0.4f;

    // How far ahead of the cab's back an air deflector reaches its full height.
    const float DeflectorCrest = 0.2f;

    const float MirrorFieldOfView = 36;

    // The load's tail sits this far down the mirror's lower half; the mirror tips within these degrees.
    const float MirrorTailDepth = 0.6f;
    const float MirrorLeastPitch = 2;
    const float MirrorMostPitch = 20;

    /// <summary>The driver's seat, at the eye the model marks as its cab view.</summary>
    public static CameraMount Cab(TruckDesign design) =>
        new(() => new InputCamera(), Cabin.Eye(design), new(CabPitch, 0, 0), CabFieldOfView, CabNear);

    /// <summary>The bolted-on views the camera button cycles through.</summary>
    public static IEnumerable<CameraMount> Fixed(TruckDesign design)
    {
        var extent = TruckExtent.Of(design);
        var cab = design.Cab;
        var scale = MathF.Sqrt(extent.Length / 4);

        // Just above the bumper, ahead of the grille: the road rushes at the lens.
        yield return new(() => new ForwardCamera(), new(0, cab.Bottom + 0.35f, extent.Front + 0.05f), new(4, 0, 0), 62);

        // A drone hanging behind and above, looking down on the whole truck and the road ahead of it.
        var top = new Vector3(0, extent.Top + 7 * scale, extent.Back - 6 * scale);
        yield return new(() => new TopCamera(), top, LookFrom(top, new(0, 0, extent.Front - 0.2f * extent.Length)), 55);

        // Low by the right rear wheel, looking forward along the flank.
        var flank = new Vector3(extent.HalfWidth + 0.45f, design.WheelRadius * 1.4f, extent.Back - 0.6f);
        yield return new(() => new RightBottomCamera(), flank, LookFrom(flank, new(extent.HalfWidth - 0.6f, cab.Beltline * 0.6f, extent.Front + 6)), 58);

        // Off the right front corner and up: the truck comes at the lens, three-quarter on.
        var corner = new Vector3(extent.HalfWidth + 2.8f * scale, extent.Top + 1.2f * scale, extent.Front + 3.6f * scale);
        yield return new(() => new RightTopCamera(), corner, LookFrom(corner, new(0, extent.Top * 0.45f, (extent.Front + extent.Back) / 2)), 55);

        yield return new(() => new CarTopCamera(), OverRoof(cab), new(4, 0, 0), 60);
    }

    /// <summary>
    /// Just above the roof a little behind its front edge, so that a strip of roof shows under
    /// the road ahead; on a cab with an air deflector, on the deflector's crest.
    /// </summary>
    static Vector3 OverRoof(CabDesign cab)
    {
        if (cab.AirDeflector)
            return new(0, cab.RoofTop + TruckExtent.DeflectorHeight + RoofCameraHeight, cab.Back + DeflectorCrest);
        var edge = cab.ScreenTop.X + (cab.HighRoof > 0 ? HighRoofEdge : RoofEdge);
        var roof = cab.RoofTop + cab.HighRoof + (cab.RoofRack ? TruckExtent.RackHeight : 0);
        return new(0, roof + RoofCameraHeight, edge - RoofCameraBack);
    }

    /// <summary>
    /// The mirror: above the cab looking back, for a picture twice as wide as high, tipped down
    /// just enough that the tail of the load shows low in it and the road behind fills the rest.
    /// </summary>
    public static CameraMount Mirror(TruckDesign design)
    {
        var extent = TruckExtent.Of(design);
        var eye = new Vector3(0, extent.Top + 0.6f, design.Cab.Back - 0.1f);
        var loadTop = design.Trailer?.Deck ?? design.Bed.Floor + design.Bed.SideHeight;
        var toTail = Angles.Rad2Deg * MathF.Atan2(eye.Y - loadTop, eye.Z - extent.Back);
        var pitch = Math.Clamp(toTail - MirrorTailDepth * MirrorFieldOfView / 2, MirrorLeastPitch, MirrorMostPitch);
        return new(() => new RearViewCamera(), eye, new(pitch, 180, 0), MirrorFieldOfView);
    }

    /// <summary>Euler angles (pitch positive down, yaw positive right) of a camera at <paramref name="from"/> looking at <paramref name="at"/>.</summary>
    static Vector3 LookFrom(Vector3 from, Vector3 at)
    {
        var d = at - from;
        var yaw = MathF.Atan2(d.X, d.Z) * Angles.Rad2Deg;
        var pitch = -MathF.Atan2(d.Y, MathF.Sqrt(d.X * d.X + d.Z * d.Z)) * Angles.Rad2Deg;
        return new(pitch, yaw, 0);
    }
}

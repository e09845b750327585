using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Rims;

/// <summary>
/// Pieces rims are made of, drawn about the axle as y with the outer face up (+y) and the
/// disc in the x-z plane; <see cref="FaceOut"/> then turns a finished rim to face -x, as the
/// wheels hold it.
/// </summary>
static class RimParts
{
    /// <summary>Rims are made for a tyre of <see cref="Trucks.TruckWheels.RimFits"/> metres: this is their outer radius.</summary>
    public const float Radius = 0.25f;

    /// <summary>Turns a rim drawn about y to face -x, out of a left wheel.</summary>
    public static MeshBuilder FaceOut(this MeshBuilder rim) => rim.Rotate(0, 0, 90);

    /// <summary>A profile of (radius, height) turned about the axle.</summary>
    public static MeshBuilder Turned(int segments, params Vector2[] profile) => Shapes.Lathe(profile, segments);

    /// <summary>A closed section (a lip, a ring) turned about the axle into a hoop.</summary>
    public static MeshBuilder Hoop(int segments, params Vector2[] section) => Shapes.Lathe(section, segments, closed: true);

    /// <summary><paramref name="count"/> copies of a part spaced evenly round the axle, the first turned by <paramref name="phase"/> degrees.</summary>
    public static MeshBuilder Around(MeshBuilder part, int count, float phase = 0)
    {
        var all = new MeshBuilder();
        for (var i = 0; i < count; i++)
            all.Append(part.Clone().Transform(Matrix4x4.CreateRotationY((phase + 360f * i / count) * MathF.PI / 180)));
        return all;
    }

    /// <summary>
    /// A spoke along +x from the hub to the lip, tapering from <paramref name="hubWidth"/> to
    /// <paramref name="lipWidth"/>, <paramref name="thickness"/> deep, its hub end standing at
    /// <paramref name="hubHeight"/> and its lip end at <paramref name="lipHeight"/> (a dished face).
    /// </summary>
    public static MeshBuilder Spoke(float hub, float lip, float hubWidth, float lipWidth, float thickness, float hubHeight, float lipHeight, float bevel = 0.004f)
    {
        var outline = Profile.Of(new(hub, -hubWidth / 2), new(lip, -lipWidth / 2), new(lip, lipWidth / 2), new(hub, hubWidth / 2));
        var slope = (lipHeight - hubHeight) / (lip - hub);
        // A shear lifts the spoke from the lip up to the hub: y rises with x.
        var shear = Matrix4x4.Identity;
        shear.M12 = slope;
        return Shapes.Extrude(outline, thickness, Axis.Y, bevel, 1)
            .Transform(shear)
            .Translate(0, hubHeight - slope * hub, 0);
    }

    /// <summary>Hexagonal wheel nuts on a circle round the hub.</summary>
    public static MeshBuilder Nuts(int count, float circle, float height, float size, Color color) =>
        Around(Shapes.Cylinder(size, size * 1.4f, 6, bevel: size * 0.25f).Translate(circle, height, 0), count).Tint(color);
}

using System.Numerics;

namespace Haulage.Desktop.Rendering;

/// <summary>
/// Places the sun's shadow map over the part of the view near the camera. The box is a sphere's
/// worth wide, so it keeps its size as the camera turns, and it moves in whole texels, so shadow
/// edges stand still instead of crawling as the truck drives.
/// </summary>
static class ShadowFit
{
    /// <summary>Metres of room behind the view for tall things between it and the sun.</summary>
    public const float CasterReach = 80;

    /// <summary>Light view-projection, its clip depth from -1 to 1, and the world size of one texel.</summary>
    public readonly record struct Fit(Matrix4x4 ViewProjection, float TexelMetres);

    public static Fit Around(Vector3 cameraPosition, Vector3 cameraForward, float near, float distance,
        float fieldOfView, float aspect, Vector3 toSun, int mapSize)
    {
        // The sphere round the slice of the view from near to the shadow distance.
        var tan = MathF.Tan(fieldOfView * MathF.PI / 360);
        var farCorner = new Vector3(tan * distance * aspect, tan * distance, distance);
        var middle = (near + distance) * 0.5f;
        var radius = MathF.Ceiling(Vector3.Distance(farCorner, new Vector3(0, 0, middle)));
        var centre = cameraPosition + cameraForward * middle;

        var forward = -Vector3.Normalize(toSun);
        var up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);

        var texel = 2 * radius / mapSize;
        var x = MathF.Round(Vector3.Dot(centre, right) / texel) * texel;
        var y = MathF.Round(Vector3.Dot(centre, up) / texel) * texel;
        // Depth moves in whole texels too, so a camera that stays put keeps exactly the same fit.
        var z = MathF.Round(Vector3.Dot(centre, forward) / texel) * texel - radius - CasterReach;
        var depth = 2 * radius + CasterReach;

        var view = new Matrix4x4(
            right.X, up.X, forward.X, 0,
            right.Y, up.Y, forward.Y, 0,
            right.Z, up.Z, forward.Z, 0,
            -x, -y, -z, 1);
        var projection = new Matrix4x4(
            1 / radius, 0, 0, 0,
            0, 1 / radius, 0, 0,
            0, 0, 2 / depth, 0,
            0, 0, -1, 1);
        return new Fit(view * projection, texel);
    }

    /// <summary>From clip space to shadow-map coordinates and depth, all 0 to 1.</summary>
    public static readonly Matrix4x4 ToTexture = new(
        0.5f, 0, 0, 0,
        0, 0.5f, 0, 0,
        0, 0, 0.5f, 0,
        0.5f, 0.5f, 0.5f, 1);
}

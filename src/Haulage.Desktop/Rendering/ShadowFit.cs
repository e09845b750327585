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

    /// <summary>
    /// Light view-projection, its clip depth from -1 to 1, and the world size of one texel; with
    /// the map's middle in whole texels along the sun's axes and its half width in metres.
    /// </summary>
    public readonly record struct Fit(Matrix4x4 ViewProjection, float TexelMetres)
    {
        public LightAxes Axes { get; init; }
        public int X { get; init; }
        public int Y { get; init; }
        public int Z { get; init; }
        public float Radius { get; init; }
    }

    /// <summary>The sun's axes: right and up across the map, forward from the sun into the world.</summary>
    public readonly record struct LightAxes(Vector3 Right, Vector3 Up, Vector3 Forward)
    {
        public static LightAxes Towards(Vector3 toSun)
        {
            var forward = -Vector3.Normalize(toSun);
            var up = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Normalize(Vector3.Cross(up, forward));
            return new LightAxes(right, Vector3.Cross(forward, right), forward);
        }
    }

    public static Fit Around(Vector3 cameraPosition, Vector3 cameraForward, float near, float distance,
        float fieldOfView, float aspect, Vector3 toSun, int mapSize)
    {
        // The sphere round the slice of the view from near to the shadow distance.
        var tan = MathF.Tan(fieldOfView * MathF.PI / 360);
        var farCorner = new Vector3(tan * distance * aspect, tan * distance, distance);
        var middle = (near + distance) * 0.5f;
        var radius = MathF.Ceiling(Vector3.Distance(farCorner, new Vector3(0, 0, middle)));
        var centre = cameraPosition + cameraForward * middle;

        var axes = LightAxes.Towards(toSun);
        var texel = 2 * radius / mapSize;
        var x = (int)MathF.Round(Vector3.Dot(centre, axes.Right) / texel);
        var y = (int)MathF.Round(Vector3.Dot(centre, axes.Up) / texel);
        // Depth moves in whole texels too, so a camera that stays put keeps exactly the same fit.
        var z = (int)MathF.Round(Vector3.Dot(centre, axes.Forward) / texel);
        var fit = new Fit(default, texel) { Axes = axes, X = x, Y = y, Z = z, Radius = radius };
        return fit with { ViewProjection = Box(axes, x * texel, y * texel, radius, z * texel - radius - CasterReach, 2 * radius + CasterReach) };
    }

    /// <summary>
    /// The light view-projection of a box along the sun's axes: <paramref name="halfWidth"/> metres
    /// each way round (<paramref name="x"/>, <paramref name="y"/>), and <paramref name="depth"/>
    /// metres deep from <paramref name="nearZ"/>.
    /// </summary>
    public static Matrix4x4 Box(in LightAxes axes, float x, float y, float halfWidth, float nearZ, float depth)
    {
        var (right, up, forward) = axes;
        var view = new Matrix4x4(
            right.X, up.X, forward.X, 0,
            right.Y, up.Y, forward.Y, 0,
            right.Z, up.Z, forward.Z, 0,
            -x, -y, -nearZ, 1);
        var projection = new Matrix4x4(
            1 / halfWidth, 0, 0, 0,
            0, 1 / halfWidth, 0, 0,
            0, 0, 2 / depth, 0,
            0, 0, -1, 1);
        return view * projection;
    }

    /// <summary>From clip space to shadow-map coordinates and depth, all 0 to 1.</summary>
    public static readonly Matrix4x4 ToTexture = new(
        0.5f, 0, 0, 0,
        0, 0.5f, 0, 0,
        0, 0, 0.5f, 0,
        0.5f, 0.5f, 0.5f, 1);
}

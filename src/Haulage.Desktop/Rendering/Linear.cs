using System.Numerics;
using Haulage.Engine.Graphics;

namespace Haulage.Desktop.Rendering;

/// <summary>sRGB colours into the linear light the shaders add up; squaring is close enough and matches their square root on the way out.</summary>
static class Linear
{
    public static Vector3 Rgb(Color c, float scale = 1) => new Vector3(c.R * c.R, c.G * c.G, c.B * c.B) * scale;

    public static Vector4 Rgba(Color c) => new(c.R * c.R, c.G * c.G, c.B * c.B, c.A);
}

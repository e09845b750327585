using Haulage.Engine.Graphics;
using SkiaSharp;

namespace Haulage.Engine.Interface;

/// <summary>
/// A change of look passed down an interface subtree: the fading of a group, the darkening of a
/// pressed button, the greying of a disabled one.
/// </summary>
public readonly record struct Tint(float Alpha = 1, float Brightness = 1, float Saturation = 1)
{
    public static readonly Tint None = new(1, 1, 1);

    public bool IsNone => Alpha == 1 && Brightness == 1 && Saturation == 1;

    public Tint Then(Tint inner) => new(Alpha * inner.Alpha, Brightness * inner.Brightness, Saturation * inner.Saturation);

    public Color Apply(Color c)
    {
        if (IsNone)
            return c;
        var grey = 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
        return new Color(
            Math.Clamp((grey + (c.R - grey) * Saturation) * Brightness, 0, 1),
            Math.Clamp((grey + (c.G - grey) * Saturation) * Brightness, 0, 1),
            Math.Clamp((grey + (c.B - grey) * Saturation) * Brightness, 0, 1),
            c.A * Alpha);
    }

    /// <summary>A filter that multiplies a picture by the colour, then applies this tint to it.</summary>
    public SKColorFilter? Filter(Color color)
    {
        var multiply = color == Color.White ? null : SKColorFilter.CreateBlendMode(color.ToSk(), SKBlendMode.Modulate);
        if (IsNone)
            return multiply;
        const float R = 0.299f, G = 0.587f, B = 0.114f;
        var s = Saturation;
        var k = Brightness;
        float[] matrix =
        [
            k * (R + (1 - R) * s), k * (G - G * s), k * (B - B * s), 0, 0,
            k * (R - R * s), k * (G + (1 - G) * s), k * (B - B * s), 0, 0,
            k * (R - R * s), k * (G - G * s), k * (B + (1 - B) * s), 0, 0,
            0, 0, 0, Alpha, 0,
        ];
        var look = SKColorFilter.CreateColorMatrix(matrix);
        return multiply is null ? look : SKColorFilter.CreateCompose(look, multiply);
    }
}

public static class SkiaColors
{
    public static SKColor ToSk(this Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
}

using Haulage.Engine.Graphics;

namespace Haulage.Content.Trucks.Marks;

/// <summary>
/// Rubber laid on the road: see-through so the asphalt shows under it, darkest along the
/// tread's ribs and fading to nothing at both edges, with a faint sheen where the sun catches
/// it. The strength of each stretch comes from its vertex colours' alpha.
/// </summary>
public static class SkidMaterial
{
    // Across the mark (u) the texture holds the tread; along it (v) it does not change.
    const int Across = 64;

    /// <summary>Share of the road's colour a full-strength mark hides.</summary>
    const float Strength = 0.62f;

    /// <summary>Four ribs of rubber with grooves between them.</summary>
    const int Ribs = 4;
    const float GrooveDepth = 0.35f;

    // Rubber is not black: a warm, very dark brown shows through the alpha as a tint.
    static readonly Color RubberTint = Color.Html("#0B0908");

    public static Material Create() => new()
    {
        Name = "Skid Marks",
        Color = Color.White.WithAlpha(Strength),
        Emission = RubberTint,
        Gloss = 0.25f,
        Blending = Blending.Transparent,
        UseVertexColors = true,
        Texture = Tread(),
        // Drawn before other see-through things at the same depth (smoke, glass).
        Queue = -10,
    };

    static PixelTexture Tread()
    {
        var pixels = new byte[Across * 4];
        for (var x = 0; x < Across; x++)
        {
            var u = (x + 0.5f) / Across;
            // Soft shoulders: a smooth rise over the outer fifth on each side.
            var edge = SmoothStep(0, 0.2f, u) * SmoothStep(0, 0.2f, 1 - u);
            var groove = 1 - GrooveDepth * MathF.Pow(MathF.Cos(u * Ribs * MathF.PI), 8);
            pixels[x * 4] = pixels[x * 4 + 1] = pixels[x * 4 + 2] = 255;
            pixels[x * 4 + 3] = (byte)MathF.Round(255 * edge * groove);
        }
        return new PixelTexture(Across, 1, pixels) { Repeat = false };
    }

    static float SmoothStep(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}

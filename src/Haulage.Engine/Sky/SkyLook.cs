using Haulage.Engine.Graphics;

namespace Haulage.Engine.Sky;

/// <summary>The colours of the sky and its light at one moment; what <see cref="SkyPalette"/> gives for a sun height.</summary>
public readonly record struct SkyLook(
    Color Top,
    Color Horizon,
    Color Ground,
    Color Sun,
    float SunIntensity,
    Color AmbientSky,
    Color AmbientGround,
    float AmbientIntensity,
    Color Glow,
    float GlowAmount,
    float Stars)
{
    public SkyLook Lerp(in SkyLook to, float t) => new(
        Top.Lerp(to.Top, t),
        Horizon.Lerp(to.Horizon, t),
        Ground.Lerp(to.Ground, t),
        Sun.Lerp(to.Sun, t),
        Mix(SunIntensity, to.SunIntensity, t),
        AmbientSky.Lerp(to.AmbientSky, t),
        AmbientGround.Lerp(to.AmbientGround, t),
        Mix(AmbientIntensity, to.AmbientIntensity, t),
        Glow.Lerp(to.Glow, t),
        Mix(GlowAmount, to.GlowAmount, t),
        Mix(Stars, to.Stars, t));

    /// <summary>
    /// The same moment under rain clouds: the blue drains to slate, the sun is a fraction of itself,
    /// the glow and the stars are hidden, and the fill light goes flat and dim.
    /// </summary>
    public SkyLook Overcast(float amount)
    {
        if (amount <= 0)
            return this;
        // The cloud deck's own colour at this light: grey lifted by what the sky still has.
        var brightness = Math.Clamp((Horizon.R + Horizon.G + Horizon.B) / 3, 0.05f, 1);
        var deck = Slate.Shade(brightness - 1).Lerp(Horizon, 0.2f);
        return this with
        {
            Top = Top.Lerp(deck.Shade(-0.12f), amount),
            Horizon = Horizon.Lerp(deck, amount),
            Ground = Ground.Lerp(deck.Shade(-0.2f), amount),
            SunIntensity = SunIntensity * (1 - amount * RainSunLoss),
            AmbientSky = AmbientSky.Lerp(deck, amount * 0.6f),
            AmbientIntensity = AmbientIntensity * (1 - amount * RainFillLoss),
            GlowAmount = GlowAmount * (1 - amount),
            Stars = Stars * (1 - amount),
        };
    }

    static readonly Color Slate = Color.Html("#6E7884");

    /// <summary>Share of the sun and of the fill light that a full rain deck takes away.</summary>
    const float RainSunLoss = 0.8f;
    const float RainFillLoss = 0.45f;

    static float Mix(float a, float b, float t) => a + (b - a) * t;
}

namespace Haulage.Engine.Audio.Synthesis;

/// <summary>A two-pole filter: low-pass, high-pass or band-pass at a corner frequency in hertz.</summary>
public struct Biquad
{
    // Butterworth: the flattest pass band, no bump at the corner.
    public const double Flat = 0.7071;

    double b0, b1, b2, a1, a2;
    double x1, x2, y1, y2;

    public static Biquad LowPass(double hertz, double q = Flat) => Make(hertz, q, static (cos, alpha) =>
        ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public static Biquad HighPass(double hertz, double q = Flat) => Make(hertz, q, static (cos, alpha) =>
        ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2));

    /// <summary>A gain of 1 at the centre; <paramref name="q"/> is centre over bandwidth.</summary>
    public static Biquad BandPass(double hertz, double q) => Make(hertz, q, static (cos, alpha) =>
        (alpha, 0, -alpha));

    static Biquad Make(double hertz, double q, Func<double, double, (double B0, double B1, double B2)> numerator)
    {
        var omega = 2 * Math.PI * Math.Min(hertz, SoundBuffer.SampleRate * 0.49) / SoundBuffer.SampleRate;
        var cos = Math.Cos(omega);
        var alpha = Math.Sin(omega) / (2 * q);
        var a0 = 1 + alpha;
        var (n0, n1, n2) = numerator(cos, alpha);
        return new Biquad
        {
            b0 = n0 / a0,
            b1 = n1 / a0,
            b2 = n2 / a0,
            a1 = -2 * cos / a0,
            a2 = (1 - alpha) / a0,
        };
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return (float)y;
    }
}

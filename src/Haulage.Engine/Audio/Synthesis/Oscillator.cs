namespace Haulage.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>
/// A tone whose frequency may change sample by sample. Saw and square have their corners
/// rounded (a polynomial band limit), so high notes do not alias into shrill whistles.
/// </summary>
public struct Oscillator(Waveform waveform, double startPhase = 0)
{
    double phase = startPhase;
    float triangle;

    /// <summary>Phase in cycles, 0..1.</summary>
    public readonly double Phase => phase;

    public float Next(double hertz)
    {
        var step = hertz / SoundBuffer.SampleRate;
        var t = phase;
        phase += step;
        phase -= Math.Floor(phase);
        switch (waveform)
        {
            case Waveform.Sine:
                return (float)Math.Sin(2 * Math.PI * t);
            case Waveform.Saw:
                return (float)(2 * t - 1 - Blep(t, step));
            case Waveform.Square:
                return Square(t, step);
            default:
                // A leaky sum of the square: a triangle with the same rounded corners.
                triangle = triangle * 0.999f + Square(t, step) * (float)(4 * step);
                return triangle;
        }
    }

    static float Square(double t, double step)
    {
        var value = t < 0.5 ? 1.0 : -1.0;
        value += Blep(t, step);
        value -= Blep((t + 0.5) % 1, step);
        return (float)value;
    }

    /// <summary>The correction that smooths a jump of 2 at phase 0 over one sample either side.</summary>
    static double Blep(double t, double step)
    {
        if (t < step)
        {
            var x = t / step;
            return x + x - x * x - 1;
        }
        if (t > 1 - step)
        {
            var x = (t - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }
}

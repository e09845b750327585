namespace Haulage.Engine.Sky;

/// <summary>A stretch of the day, in hours from midnight: from <see cref="From"/> up to <see cref="To"/>.</summary>
public readonly record struct HourSpan(float From, float To)
{
    public float Length => To - From;

    /// <summary>A uniform pick inside the span.</summary>
    public float Pick(Random random) => From + random.NextSingle() * Length;
}

namespace Haulage.Engine.Sky;

/// <summary>The time of day of a sky dome, on the dome: it tells when the sun comes up and goes down.</summary>
public interface ISkyTime
{
    event Action? Sunrise;

    event Action? Sunset;

    /// <summary>Whether the sun is up now; a scene that starts in the dark has had its sunset already.</summary>
    bool IsDaylight { get; }
}

namespace Haulage.Game.Run.Scenes;

/// <summary>A run's weather; each has a sky dome of its name.</summary>
public enum Weather
{
    Sunny,
    Rain,

    /// <summary>A dome without a sun; no run draws it.</summary>
    Dark,
}

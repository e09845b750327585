namespace Haulage.Game.Data.Progress;

/// <summary>The stage of a truck (<c>CarStage</c>) or a driver (<c>DriverStage</c>).</summary>
public static class OwnedStage
{
    /// <summary>Not owned, or not hired.</summary>
    public const int None = 0;

    /// <summary>Owned or hired, and free to be sent.</summary>
    public const int Idle = 1;

    /// <summary>Out on a delegated job.</summary>
    public const int Away = 2;
}

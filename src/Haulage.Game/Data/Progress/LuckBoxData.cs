namespace Haulage.Game.Data.Progress;

/// <summary>The daily lucky wheel.</summary>
public sealed class LuckBoxData
{
    /// <summary>Unix milliseconds of the last free turn; 0 never.</summary>
    public long LastTurnTime;

    public LuckBoxData() { }

    public LuckBoxData(long lastTurnTime) => LastTurnTime = lastTurnTime;
}

namespace Haulage.Game.Data.Progress;

/// <summary>The daily sign-in.</summary>
public sealed class SignData
{
    /// <summary>Row of the last claimed day, 0 to 6; -1 none.</summary>
    public int LastSignIndex;

    /// <summary>Unix milliseconds when it was claimed.</summary>
    public long LastSignTime;

    public SignData() { }

    public SignData(int lastSignIndex, long lastSignTime)
    {
        LastSignIndex = lastSignIndex;
        LastSignTime = lastSignTime;
    }
}

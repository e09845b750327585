namespace Haulage.Engine.Traffic;

/// <summary>Stop groups that may go together: approaches whose paths never cross on green.</summary>
public sealed class SignalPhase(IReadOnlyList<StopGroup> groups)
{
    public IReadOnlyList<StopGroup> Groups { get; } = groups;
}

namespace Haulage.Engine.Traffic;

/// <summary>The kinds of vehicle the traffic may put on the road: template addresses, each as likely as the others.</summary>
public sealed class VehiclePool(IReadOnlyList<string> vehicles)
{
    public IReadOnlyList<string> Vehicles { get; } = vehicles;
}

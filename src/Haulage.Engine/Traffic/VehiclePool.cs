namespace Haulage.Engine.Traffic;

/// <summary>What sort of road user a traffic vehicle is, so traffic can give each its own pace and gaps.</summary>
public enum VehicleKind
{
    Hatchback,
    Saloon,
    Estate,
    Suv,
    Minivan,
    Pickup,
    Taxi,
    BoxVan,
    Bus,
}

/// <summary>
/// One vehicle traffic can put on the road: the address of its template, what it is, its
/// footprint in metres (the wheelbase is from front axle to rear axle) and the part of all
/// traffic it makes up, from 0 to 1.
/// </summary>
public sealed record PooledVehicle(string Address, VehicleKind Kind, float Length, float Width, float Wheelbase, float Share);

/// <summary>
/// The vehicles road traffic is drawn from, each listed once, their shares adding up to 1.
/// A new vehicle is picked by rolling a number in [0, 1) against the running sum of shares.
/// </summary>
public sealed record VehiclePool
{
    /// <summary>How far the shares may add up away from 1, for rounding in the table that lists them.</summary>
    public const float ShareTolerance = 1e-3f;

    public IReadOnlyList<PooledVehicle> Vehicles { get; }

    public VehiclePool(IEnumerable<PooledVehicle> vehicles)
    {
        var list = vehicles.ToList();
        if (list.Count == 0)
            throw new ArgumentException("A vehicle pool needs at least one vehicle.", nameof(vehicles));
        if (list.FirstOrDefault(v => !(v.Share > 0) || !(v.Length > 0) || !(v.Width > 0) || !(v.Wheelbase > 0) || v.Wheelbase >= v.Length) is { } bad)
            throw new ArgumentException($"\"{bad.Address}\" needs a positive share and a wheelbase shorter than its positive length.", nameof(vehicles));
        if (list.GroupBy(v => v.Address, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1) is { } twice)
            throw new ArgumentException($"\"{twice.Key}\" is listed more than once.", nameof(vehicles));
        var total = list.Sum(v => v.Share);
        if (MathF.Abs(total - 1) > ShareTolerance)
            throw new ArgumentException($"The shares add up to {total}, not 1.", nameof(vehicles));
        Vehicles = list.AsReadOnly();
    }

    /// <summary>The longest vehicle, for spacing spawn points so no two overlap.</summary>
    public float LongestLength => Vehicles.Max(v => v.Length);

    /// <summary>The vehicle a roll in [0, 1) lands on; rolls outside that range land on the first or the last.</summary>
    public PooledVehicle Pick(double roll)
    {
        var sum = 0.0;
        foreach (var vehicle in Vehicles)
        {
            sum += vehicle.Share;
            if (roll < sum)
                return vehicle;
        }
        return Vehicles[^1];
    }

    /// <summary>A vehicle drawn from the pool by its share.</summary>
    public PooledVehicle Pick(Random random) => Pick(random.NextDouble());
}

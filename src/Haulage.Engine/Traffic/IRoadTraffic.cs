using Haulage.Engine.Scenes;

namespace Haulage.Engine.Traffic;

/// <summary>
/// The road traffic of a scene, as a world service: vehicles that drive the lanes around a
/// reference object, appearing ahead of it and leaving behind it.
/// </summary>
public interface IRoadTraffic
{
    /// <summary>
    /// Starts the traffic around <paramref name="reference"/> with at most <paramref name="vehicles"/>
    /// vehicles drawn from <paramref name="pool"/>. A vehicle is added no nearer than
    /// <paramref name="addDistance"/> metres and taken away beyond <paramref name="removeDistance"/>
    /// metres. The two light times are seconds of green and of yellow at the intersections; a
    /// negative time leaves each intersection's own timing.
    /// </summary>
    void Init(GameObject reference, int vehicles, VehiclePool pool, float addDistance, float removeDistance,
        float greenSeconds, float yellowSeconds);

    /// <summary>Switches the headlights of every traffic vehicle, those that appear later included.</summary>
    void SetVehicleLights(bool on);
}

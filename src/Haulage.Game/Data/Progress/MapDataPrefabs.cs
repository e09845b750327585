namespace Haulage.Game.Data.Progress;

/// <summary>The delegated job of one day task.</summary>
public sealed class MapDataPrefabs
{
    /// <summary>No driver: there is no job.</summary>
    public const int NoDriver = -1;

    /// <summary>The day-task id, also the key's index.</summary>
    public int MapId;

    /// <summary>Unix milliseconds when the job ends; -1 never sent, 0 collected or cancelled.</summary>
    public long MapTime;

    /// <summary>Unix milliseconds when the default record was built; nothing reads it.</summary>
    public long WorkTime;

    /// <summary>Driver index on the job, or <see cref="NoDriver"/>.</summary>
    public int DirverId;

    /// <summary>Truck index on the job; meaningful only while there is a driver.</summary>
    public int CarId;

    public MapDataPrefabs() { }

    public MapDataPrefabs(int mapId, long mapTime, int dirverId, int carId, long workTime)
    {
        MapId = mapId;
        MapTime = mapTime;
        DirverId = dirverId;
        CarId = carId;
        WorkTime = workTime;
    }
}

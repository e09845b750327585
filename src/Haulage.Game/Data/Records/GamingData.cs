using Haulage.Game.Data.Progress;

namespace Haulage.Game.Data.Records;

/// <summary>What a run starts from: the truck's record and the player's own strength.</summary>
public sealed class GamingData(CarEntityData carEntityData, OtherGameData otherGameData)
{
    /// <summary>The truck that drives the run; after a day run it is saved with the fuel and condition left.</summary>
    public CarEntityData CarEntityData = carEntityData;
    public OtherGameData OtherGameData = otherGameData;
}

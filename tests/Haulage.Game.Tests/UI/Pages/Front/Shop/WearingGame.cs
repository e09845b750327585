using System.Numerics;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;

namespace Haulage.Game.Tests.UI.Pages.Front.Shop;

/// <summary>
/// A showroom that, as the real one does, looks up the shown truck's stored paint and rim the
/// moment it is told to show a truck: what it notes is what the player would see.
/// </summary>
public sealed class WearingRoot : SceneBase
{
    public List<string> Shown { get; } = [];

    public void UpdateShowCarCtrEvent(string carName, Vector3 cameraOffsetRota)
    {
        var record = JsonToPrefabs.GetCarData(JsonToPrefabs.GetGoodsIndex(carName, CarMessage.Name));
        Shown.Add($"{carName} paint {record.CurrUseColor} rim {record.CurrUseHub}");
    }
}

sealed class WearingGame() : PagesGame<WearingRoot>([EventNameEnum.UpdateUICoin]);

using System.Numerics;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;

namespace Haulage.Game.Tests.UI.Pages.Front;

/// <summary>
/// The real game with the company's pages, as they lie over the main scene or the showroom: a
/// root that notes the showroom commands the pages send, and the bus events that pages answer
/// one another with, the coin events and "PlayGame" noted in the journal.
/// </summary>
sealed class FrontPagesGame() : PagesGame<FrontRoot>(Heard)
{
    static readonly string[] Heard =
    [
        EventNameEnum.PlayGame, EventNameEnum.SendCarWork, EventNameEnum.SendDirverWork, EventNameEnum.SendChallengerWork,
        EventNameEnum.UpdateMainTopBoxInfor, EventNameEnum.UpdateUICoin,
    ];
}

/// <summary>The main scene's or showroom's root as the pages see it: the commands they send, in order.</summary>
public sealed class FrontRoot : SceneBase
{
    /// <summary>"UpdateShowCar TruckMicro (2, 165, 0)", "OpenShowScene Box_CarShopUI", and so on.</summary>
    public List<string> Commands { get; } = [];

    public void UpdateShowCarCtrEvent(string carName, Vector3 cameraOffsetRota) =>
        Commands.Add($"{CtrEventEnum.UpdateShowCar} {carName} ({cameraOffsetRota.X:0.##}, {cameraOffsetRota.Y:0.##}, {cameraOffsetRota.Z:0.##})");

    public void OpenShowSceneCtrEvent(string openUI) => Commands.Add($"{CtrEventEnum.OpenShowScene} {openUI}");

    public void OpenMainSceneCtrEvent(string openUI) => Commands.Add($"{CtrEventEnum.OpenMainScene} {openUI}");

    public void ShowCarCameraMoveCtrEvent(Vector3 move) =>
        Commands.Add($"{CtrEventEnum.ShowCarCameraMove} ({move.X:0.##}, {move.Y:0.##}, {move.Z:0.##})");
}

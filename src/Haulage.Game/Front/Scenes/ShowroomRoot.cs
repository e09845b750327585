using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Front.Scenes;

/// <summary>
/// What the main scene's and the showroom's roots share: the garage building, the show truck and
/// the camera drag. Once the garage stands, any cover page left from the switch goes.
/// </summary>
public abstract class ShowroomRoot : SceneBase
{
    /// <summary>Shows the truck, swinging the camera to the angles unless they are (0, 0, 0).</summary>
    public void UpdateShowCarCtrEvent(string carName, Vector3 cameraOffsetRota) => ShowTruck.Show(carName, cameraOffsetRota);

    /// <summary>Turns the camera round the shown truck by a drag, in degrees.</summary>
    public void ShowCarCameraMoveCtrEvent(Vector3 move) => ShowTruck.MoveCamera(move);

    /// <summary>Loads the garage building; then no change-scene page stays over it.</summary>
    public void InitChangfang() => LoadGarage().LogFaults();

    async Task LoadGarage()
    {
        if (await ResourcesTool.Instance.LoadPrefab(FrontNames.Garage).Inline() is null)
            throw new InvalidOperationException($"The garage {FrontNames.Garage} is missing.");
        while (GameObject.Find(UINameEnum.ChangeScene) is { } cover)
            GameObject.DestroyImmediate(cover);
    }

    /// <summary>Shows the current truck as saved, with the camera where it was.</summary>
    protected static void ShowCurrentTruck() => ShowTruck.Show(LocalStorage.Instance.CurrCarName, Vector3.Zero);

    /// <summary>Opens the page a switch named, if it named one.</summary>
    protected static void OpenAsked(object?[] param)
    {
        if (param.Length > 0 && param[0] is string page && page.Length > 0)
            GameUICtr.Instance.OpenUI(page);
    }
}

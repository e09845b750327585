using System.Numerics;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Front.Cameras;

namespace Haulage.Game.Front.Scenes;

/// <summary>
/// Shows one truck in the garage: each truck gets a holder under "Vehicles" the first time it is
/// shown and keeps it for the scene's life, so switching back costs no load. The shown model wears
/// the paint and rims saved at this moment; when it is already loaded, all of that is done before
/// the call returns, so a page may preview a paint, show it and put the saved one back at once.
/// </summary>
public static class ShowTruck
{
    /// <summary>Shows <paramref name="carName"/>; angles other than (0, 0, 0) swing the camera there.</summary>
    public static void Show(string carName, Vector3 cameraOffsetRota) => ShowAsync(carName, cameraOffsetRota).LogFaults();

    static async Task ShowAsync(string carName, Vector3 cameraOffsetRota)
    {
        var vehicles = GameObject.Find(FrontNames.Vehicles) ?? throw new InvalidOperationException($"The scene has no \"{FrontNames.Vehicles}\" to show {carName} in.");
        foreach (var child in vehicles.Transform.Children.ToArray())
            child.GameObject.SetActive(false);

        if (vehicles.Transform.Find(carName)?.GameObject is { } holder)
            holder.SetActive(true);
        else
        {
            holder = new GameObject(carName);
            holder.Transform.SetParent(vehicles.Transform, keepWorldPose: true);
            var loaded = await ResourcesTool.Instance.LoadShowCarPrefab(carName).Inline();
            if (loaded is null)
            {
                Log.Warning($"没有 {carName} 的展示车辆");
                return;
            }
            if (holder.IsDestroyed)
            {
                GameObject.DestroyImmediate(loaded);
                return;
            }
            loaded.Name = carName;
            loaded.Transform.SetParent(holder.Transform, keepWorldPose: true);
        }

        // A second call for a truck whose model is still on its way stops here; the first finishes it.
        if (holder.Transform.Find(carName)?.GameObject is not { } model)
            return;
        if (cameraOffsetRota != Vector3.Zero && model.GetComponentInChildren<ShowCoverCamera>(includeInactive: true) is { } camera)
            camera.OffsetRota = cameraOffsetRota;

        var paint = new List<GameObject>();
        Tool.FindGameObjectByNames(FrontNames.Paint, model, paint);
        Tool.ChangeMaterialColor(paint, LocalStorage.Instance.CarColor(carName).ColorCod);
        var rims = new List<GameObject>();
        Tool.FindGameObjectByNames(FrontNames.RimHolder, model, rims);
        Tool.ChangeMode(rims, LocalStorage.Instance.CarHub(carName).Url).LogFaults();

        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Adds a drag to the orbit of the shown truck's camera.</summary>
    public static void MoveCamera(Vector3 move)
    {
        var shown = GameObject.FindWithTag(FrontNames.VehicleTag) ?? throw new InvalidOperationException("No truck is shown to turn the camera round.");
        shown.GetComponentInChildren<ShowCoverCamera>(includeInactive: true)?.SetRotaOffset(move);
    }
}

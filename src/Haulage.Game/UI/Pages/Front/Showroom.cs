using System.Numerics;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front;

/// <summary>What the pages over the shown truck share: showing it, the camera drag, the camera's opening angles and the walk to another idle truck.</summary>
public static class Showroom
{
    /// <summary>The camera's angles as the shop hub and the refit pages open: a little above, from the front right.</summary>
    public static readonly Vector3 FrontView = new(2, 165, 0);

    /// <summary>The rim page's angles: level, from the side, so the wheels face the player.</summary>
    public static readonly Vector3 WheelView = new(0, 110, 0);

    /// <summary>How far one drag step turns the camera, whatever the finger's speed.</summary>
    public const float TurnStep = 2;

    /// <summary>A drag step (screen pixels) as the camera's turn: dragging up tilts, sideways swings; no movement, no turn.</summary>
    public static Vector3 CameraMove(Vector2 delta)
    {
        // Subtracted from zero, a level drag gives no tilt rather than a negative zero one.
        var move = new Vector3(0 - delta.Y, delta.X, 0);
        return move == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(move) * TurnStep;
    }

    /// <summary>Turns the camera round the shown truck by a drag step.</summary>
    public static void Turn(Vector2 delta) => GameUICtr.Instance.SendEventToSceneManager(CtrEventEnum.ShowCarCameraMove, CameraMove(delta));

    /// <summary>Shows the current truck, the camera at those angles (degrees).</summary>
    public static void ShowCurrent(Vector3 view) =>
        GameUICtr.Instance.SendEventToSceneManager(CtrEventEnum.UpdateShowCar, LocalStorage.Instance.CurrCarName, view);

    /// <summary>A truck's catalogue row by its asset key, or -1.</summary>
    public static int Row(string carName) => JsonToPrefabs.GetGoodsIndex(carName, CarMessage.Name);

    /// <summary>The current truck's catalogue row; the first truck's when the stored one is unknown.</summary>
    public static int CurrentRow() => Math.Max(0, Row(JsonToPrefabs.GetCurrUserCarName()));

    /// <summary>
    /// The first truck from the current one onwards (<paramref name="step"/> -1 or +1) that is
    /// owned and idle, or -1 when there is none before the end: trucks on a job are passed over.
    /// </summary>
    public static int NextIdleRow(int step) => NextIdleRow(CurrentRow(), step);

    /// <summary>The first owned, idle truck after catalogue row <paramref name="from"/> that way; -1 at the table's end.</summary>
    public static int NextIdleRow(int from, int step)
    {
        for (var row = from + step; row >= 0 && row < CarMessage.Name.Length; row += step)
        {
            if (JsonToPrefabs.GetCarData(row).CarStage == OwnedStage.Idle)
                return row;
        }
        return -1;
    }

    /// <summary>Stores the truck's whole record as the current truck; its asset key.</summary>
    public static string MakeCurrent(int row)
    {
        var record = JsonToPrefabs.GetCarData(row);
        JsonToPrefabs.SetCurrUserCarName(record);
        return record.Name;
    }
}

using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>The owned trucks that stand free in the garage, in catalogue order.</summary>
public static class IdleTrucks
{
    /// <summary>
    /// The nearest free truck from <paramref name="from"/> one way along the catalogue (-1 left,
    /// +1 right); -1 when there is none that way. The walk stops at the table's ends.
    /// </summary>
    public static int Step(int from, int direction)
    {
        for (var row = from + direction; row >= 0 && row < CarMessage.Name.Length; row += direction)
            if (JsonToPrefabs.GetCarData(row).CarStage == OwnedStage.Idle)
                return row;
        return -1;
    }
}

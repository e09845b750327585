using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>
/// The order the challenge list shows its tasks in: heavy and micro tasks taking turns, so the
/// biggest and the smallest trucks' tasks open the list, then the rest of the micro tasks, then
/// the medium and the light ones; each class keeps its table order.
/// </summary>
public static class ChallengeOrder
{
    /// <summary>Every task of the table, in the list's order.</summary>
    public static List<ChallengeItemData> FullOrder()
    {
        var tasks = Enumerable.Range(0, ChangeTask.Level.Length).Select(ChallengeItemData.FromTable).ToList();
        return Interleave(tasks);
    }

    /// <summary>The tasks in the list's order; a task of no known class is left out.</summary>
    public static List<ChallengeItemData> Interleave(IReadOnlyList<ChallengeItemData> tasks)
    {
        List<ChallengeItemData> Of(GameEnum.CarType type) => [.. tasks.Where(t => t.CarType == (int)type)];
        var heavy = Of(GameEnum.CarType.TruckHeavy);
        var micro = Of(GameEnum.CarType.TruckMicro);
        var order = new List<ChallengeItemData>(tasks.Count);
        for (var k = 0; k < heavy.Count; k++)
        {
            order.Add(heavy[k]);
            if (k < micro.Count)
                order.Add(micro[k]);
        }
        order.AddRange(micro.Skip(heavy.Count));
        order.AddRange(Of(GameEnum.CarType.TruckMiddle));
        order.AddRange(Of(GameEnum.CarType.TruckSmall));
        return order;
    }
}

using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.Tests.UI.Pages.Front.Challenge;

/// <summary>What the challenge tests read off list rows, and the trucks they put in the save.</summary>
static class ChallengeRows
{
    /// <summary>The row showing the entry, or null while it is out of view.</summary>
    public static GameObject? Row(SuperScaleView list, Func<object?, bool> entry) =>
        list.UseItemList.Where(p => entry(list.Datas[p.Key])).Select(p => p.Value).FirstOrDefault();

    /// <summary>The first object of that name below the row.</summary>
    public static GameObject Part(GameObject row, string name) =>
        Below(row.Transform).First(t => t.Name == name).GameObject;

    static IEnumerable<Transform> Below(Transform parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));

    public static RectTransform Rect(GameObject row, string name) => (RectTransform)Part(row, name).Transform;

    public static Text TextIn(GameObject row, string name) => Part(row, name).GetComponentInChildren<Text>(includeInactive: true)!;

    /// <summary>Saves a truck as owned (idle or away) with the condition and fuel given.</summary>
    public static void Own(int truck, int stage = OwnedStage.Idle, float condition = 1, int? fuel = null)
    {
        var record = JsonToPrefabs.GetCarData(truck);
        record.CarStage = stage;
        record.Fatigue = condition;
        record.Oill = fuel ?? record.MaxOill;
        JsonToPrefabs.SetCarData(truck, record);
    }
}

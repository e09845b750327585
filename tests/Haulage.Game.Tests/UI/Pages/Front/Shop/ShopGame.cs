using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.Tests.UI.Pages.Front.Shop;

/// <summary>What the shop's and the refit pages' tests do to the save and to the strips of cards.</summary>
static class ShopGame
{
    /// <summary>Sets the trucks' stages by catalogue row; the others stay as saved.</summary>
    public static void Own(params (int Row, int Stage)[] trucks)
    {
        foreach (var (row, stage) in trucks)
        {
            var record = JsonToPrefabs.GetCarData(row);
            record.CarStage = stage;
            JsonToPrefabs.SetCarData(row, record);
        }
    }

    public static void MakeCurrent(int row) => JsonToPrefabs.SetCurrUserCarName(JsonToPrefabs.GetCarData(row));

    /// <summary>The card showing the list's entry at that index.</summary>
    public static RectTransform Card(SuperScaleView? list, int index) => (RectTransform)list!.UseItemList[index].Transform;

    public static Text Child(RectTransform card, string name) => card.Transform.Find(name)!.GameObject.GetComponent<Text>()!;

    public static bool Shown(RectTransform card, string name) => card.Transform.Find(name)!.GameObject.ActiveSelf;

    public static List<string> Moves(FrontRoot root) => [.. root.Commands.Where(c => c.StartsWith("ShowCarCameraMove", StringComparison.Ordinal))];

    public static GameObject Page(FrontPagesGame game, string name) => game.Pages.OpenUIPage[name];

    /// <summary>The one sprite the game holds at that interface path.</summary>
    public static Sprite SpriteAt(World world, string path) => world.Assets.LoadNow<Sprite>(ResourcesTool.SpriteAddress(path))!;

    /// <summary>The image of the card itself, or of its child of that name.</summary>
    public static Image ImageOf(RectTransform card, string? child = null) =>
        (child is null ? card.GameObject : card.Transform.Find(child)!.GameObject).GetComponent<Image>()!;
}

using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>
/// One card of the truck shop's and the garage's strips: its face selected or not, the truck's
/// class in black on the selected face and white on the other, the truck's picture, and a click.
/// </summary>
public static class TruckRow
{
    public const string NameText = "name";
    public const string IconImage = "icon";
    const string IconFolder = "Icon/CarIcon/";

    public static readonly Color SelectedInk = new(0, 0, 0);
    public static readonly Color Ink = new(1, 1, 1);

    /// <summary>A truck's picture by the catalogue's picture name for it.</summary>
    public static string TruckIconSprite(string iconUrl) => IconFolder + iconUrl;

    /// <summary>An entry made from the truck's row: its display name or its class text as the nickname.</summary>
    public static CarInfoItemData Entry(int row, string nickName)
    {
        var record = JsonToPrefabs.GetCarData(row);
        return new CarInfoItemData(record.Name, nickName, Numbers.Int(CarMessage.price[row]), record.CarType, CarMessage.CarHeader[row]);
    }

    public static void Render(GameObject row, CarInfoItemData entry, bool selected, string face, string name, Action click)
    {
        var resources = ResourcesTool.Instance;
        if (row.GetComponent<Image>() is { } image)
            resources.LoadSprite(face, image, setNativeSize: false);
        if (row.Transform.Find(NameText)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Content = name;
            text.Color = selected ? SelectedInk : Ink;
        }
        if (row.Transform.Find(IconImage)?.GameObject.GetComponent<Image>() is { } icon)
            resources.LoadSprite(TruckIconSprite(entry.IconUrl), icon, setNativeSize: true);
        if (row.GetComponent<Button>() is { } button)
        {
            button.RemoveAllListeners();
            button.AddListener(click);
        }
    }
}

using Haulage.Content.Kit.Interface;
using Haulage.Content.Models.Rims;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Assets;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Pictures;

/// <summary>
/// The pictures of trucks, rims and cargo that pages load as sprites, each taken from its model
/// so that it always matches what drives and what is carried. Trucks are shown in the paint a
/// new truck gets; <see cref="Truck"/> gives a truck in any paint.
/// </summary>
public static class ModelPictures
{
    const string TruckIcons = "Icon/CarIcon/";
    const string GoodsPictures = "Icon/Goods/";
    const string GoodsIcons = "Icon/GoodsIcon/";
    const string GoodsModels = "Goods/";

    /// <summary>The cargo that shows a middling pig in its pictures.</summary>
    const string Watermelon = "Watermelon";
    const string WatermelonModel = "Goods/MiddlePig";

    /// <summary>The silhouette that stands in for a picture not yet taken: a soft blue-grey, quiet on cards and panels alike.</summary>
    static readonly Color Placeholder = Palette.SlateDepth.WithAlpha(0.45f);

    /// <summary>The paint every truck leaves the works in: the first of the paint table.</summary>
    public static string NewTruckPaint => CarColorMessage.Colorcod[0];

    public static IReadOnlyList<PictureEntry> All { get; } = [.. Trucks(), .. Rims(), .. Cargo()];

    static IEnumerable<PictureEntry> Trucks()
    {
        for (var row = 0; row < CarMessage.Name.Length; row++)
        {
            var model = TruckModels.AddressOf(CarMessage.Name[row]);
            yield return new PictureEntry(TruckIcons + CarMessage.CarHeader[row], model, PictureKind.TruckHeader, NewTruckPaint);
            yield return new PictureEntry(TruckIcons + CarMessage.MiniHead[row], model, PictureKind.TruckHead, NewTruckPaint);
        }
    }

    static IEnumerable<PictureEntry> Rims() =>
        CarHubMessage.IconUrl.Select((icon, row) => new PictureEntry(icon, RimShowcase.AddressOf(row), PictureKind.Rim));

    static IEnumerable<PictureEntry> Cargo()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        IEnumerable<PictureEntry> Both(string picture, string icon, string model)
        {
            if (seen.Add(picture))
                yield return new PictureEntry(picture, model, PictureKind.Goods);
            if (seen.Add(icon))
                yield return new PictureEntry(icon, model, PictureKind.GoodsIcon);
        }
        for (var row = 0; row < GoodsManager.Name.Length; row++)
            foreach (var entry in Both(GoodsManager.image[row], GoodsManager.iconUrl[row], GoodsManager.url[row]))
                yield return entry;
        foreach (var name in ChallengerGoods.Name)
            foreach (var entry in Both(GoodsPictures + name, GoodsIcons + name, GoodsModels + name))
                yield return entry;
        foreach (var entry in Both(GoodsPictures + Watermelon, GoodsIcons + Watermelon, WatermelonModel))
            yield return entry;
    }

    /// <summary>The sprite address a page loads a picture from.</summary>
    public static string SpriteAddressOf(string picture) => ResourcesTool.SpriteAddress(picture);

    public static void Register(AssetLoader assets)
    {
        RimShowcase.Register(assets);
        foreach (var entry in All)
            assets.Add<Sprite>(SpriteAddressOf(entry.Address), () => Sprite(assets, entry));
    }

    /// <summary>
    /// A picture of a truck of the truck table as a player has fitted it out: its paint
    /// ("#RRGGBB") and the row of its rim; large, or as a head for list rows.
    /// </summary>
    public static ModelSprite Truck(AssetLoader assets, int row, string paint, int rim = 0, bool head = false)
    {
        var kind = head ? PictureKind.TruckHead : PictureKind.TruckHeader;
        var name = head ? CarMessage.MiniHead[row] : CarMessage.CarHeader[row];
        var colour = Color.Html(paint);
        return new ModelSprite($"{TruckIcons}{name}/{paint}/{rim}", kind.Size, assets, TruckModels.AddressOf(CarMessage.Name[row]), kind.Framing)
        {
            Dress = truck =>
            {
                Repaint(truck, colour);
                // Trucks leave the works with the first rim already on.
                if (rim != 0)
                    Refit(assets, truck, RimModels.AddressOf(rim));
            },
            PlaceholderColor = Placeholder,
        };
    }

    /// <summary>
    /// The template a model address names: cargo and rims live where the game loads prefabs
    /// from, trucks under their own name; the first that exists wins.
    /// </summary>
    public static string TemplateOf(AssetLoader assets, string model) =>
        assets.Contains(ResourcesTool.PrefabAddress(model)) ? ResourcesTool.PrefabAddress(model) : model;

    static ModelSprite Sprite(AssetLoader assets, PictureEntry entry) =>
        new(entry.Address, entry.Kind.Size, assets, TemplateOf(assets, entry.Model), entry.Kind.Framing)
        {
            Dress = entry.Paint is { } paint ? model => Repaint(model, Color.Html(paint)) : null,
            PlaceholderColor = Placeholder,
        };

    /// <summary>Puts the rim at the address on every wheel, in place of the one there, as the garage does.</summary>
    static void Refit(AssetLoader assets, GameObject truck, string rim)
    {
        foreach (var holder in truck.Transform.SelfAndDescendants().Where(t => t.Name == TruckParts.RimHolder).ToList())
        {
            foreach (var old in holder.Children.ToList())
            {
                // The truck is not yet in any world: destroying alone would leave the old rim in place.
                old.SetParent(null, keepWorldPose: false);
                GameObject.DestroyImmediate(old.GameObject);
            }
            assets.BuildTemplate(rim)?.Transform.SetParent(holder, keepWorldPose: false);
        }
    }

    /// <summary>Paints a truck's body panels, as the garage does.</summary>
    static void Repaint(GameObject truck, Color paint)
    {
        foreach (var panel in truck.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (panel.GameObject.Name == TruckParts.Paint)
                panel.Material.Color = paint;
    }
}

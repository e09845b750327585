/*
 * Lays picture cards out in grids, one sheet per row of the Sheets table, under a single canvas.
 * Stage builds the sheets together and leaves them switched off; a view then switches on the one
 * of its name and the others off. The card methods return layouts whose nodes come into being only
 * when Grid builds them. A sheet's name is both its node's name and its view's, so names must
 * differ.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pictures;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Gallery;

/// <summary>
/// Every picture taken from the models, on sheets of cards as pages show them: the trucks
/// large; their heads at list-row size with the rims; the cargo with its small icons; and one
/// truck fitted out in other paints and each rim.
/// </summary>
static class PictureSheet
{
    const string RootName = "PictureSheet";
    const float Margin = 24;
    const float HeaderHeight = 44;

    /// <summary>
    /// Grid cuts a sheet's cards into rows by the column count alone. In "heads-rims" the two kinds
    /// form one list, so when the heads do not fill their last row, the first rims share it.
    /// </summary>
    static readonly (string Name, Func<World, Layout[]> Cards, int Columns)[] Sheets =
    [
        ("trucks", TruckCards, 4),
        ("heads-rims", world => [.. HeadCards(world), .. RimCards(world)], 4),
        ("goods", GoodsCards, 7),
        ("fitted", FittedCards, 2),
        ("courses", CourseCards, 6),
    ];

    public static GalleryEntry Entry() => new("sheet-pictures", Stage, [.. Sheets.Select(s => new GalleryView(s.Name, world => Show(world, s.Name)))])
    {
        Settle = TimeSpan.FromSeconds(0.2),
    };

    static IReadOnlyList<GameObject> Stage(World world)
    {
        var canvas = Canvas(RootName, 0, Backdrops.Ground(Backdrops.Sky));
        foreach (var (name, cards, columns) in Sheets)
        {
            var sheet = Stretch(name, canvas.Transform, Margin);
            Grid(sheet, cards(world), columns);
            // Switched off only once its cards are in place, so showing a sheet later is a mere
            // toggle.
            sheet.GameObject.SetActive(false);
        }
        return [canvas];
    }

    /// <summary>
    /// Sets the state of every sheet, not just the wanted one, so the views can be taken in any
    /// order.
    /// </summary>
    static void Show(World world, string sheet)
    {
        var root = world.Find(RootName)!.Transform;
        foreach (var (name, _, _) in Sheets)
            root.Find(name)!.GameObject.SetActive(name == sheet);
    }

    /// <summary>Cards in rows from the top left, evenly spaced; each row as tall as its tallest card.</summary>
    static void Grid(RectTransform sheet, Layout[] cards, int columns)
    {
        var top = 0f;
        // The last row is shorter when the cards do not fill it.
        foreach (var row in cards.Chunk(columns))
        {
            var left = 0f;
            foreach (var card in row)
            {
                var rect = card.Build(sheet, Surface.Light);
                // Anchor and pivot at the top left make the position the offset between the card's
                // corner and the sheet's. Set after Build, so they replace whatever placing the
                // card came with.
                rect.Anchor = new Vector2(0, 1);
                rect.Pivot = new Vector2(0, 1);
                rect.SizeDelta = card.Size;
                // Y grows upwards from the top edge, so the running depth is negated to go down.
                rect.AnchoredPosition = new Vector2(left, -top);
                left += card.Size.X + Spacing.Gap;
            }
            // The tallest card sets the step: a row mixing heads of 112 and rims of 310 moves on
            // by 310 plus the gap.
            top += row.Max(c => c.Size.Y) + Spacing.Gap;
        }
    }

    /// <summary>
    /// One row number indexes the picture, name and type columns alike, so those must reach at
    /// least as far as CarMessage.Name.
    /// </summary>
    static Layout[] TruckCards(World world) =>
        [.. Enumerable.Range(0, CarMessage.Name.Length).Select(row => PictureCard(world, "truck_" + row, 306, 206, Picture(world, "Icon/CarIcon/" + CarMessage.CarHeader[row], 290, 169), $"{CarMessage.carname[row]} · {CarMessage.type[row]}"))];

    /// <summary>The challenges' course pictures whose courses exist, at a little under card size.</summary>
    static Layout[] CourseCards(World world) =>
        [.. Enumerable.Range(0, ChangeTask.Level.Length)
            .Where(row => world.Assets.Contains(ModelPictures.SpriteAddressOf("Icon/Map/" + ChangeTask.image[row])))
            .Select(row => PictureCard(world, "course_" + row, 190, 232, Picture(world, "Icon/Map/" + ChangeTask.image[row], 180, 192), $"挑战 {ChangeTask.Level[row]} · {ChangeTask.carrequirement[row]} · {ChangeTask.Starlevel[row]}★"))];

    static Layout[] HeadCards(World world) =>
        [.. Enumerable.Range(0, CarMessage.Name.Length).Select(row => new Layout(new Vector2(306, 112), _ =>
        {
            var card = Node("head_" + row);
            Paint(card, KitSprites.Card);
            // Fills x from 8 to 128, the label then 140 to 296 of the card's 306; the height of 96
            // leaves 8 above and below.
            var head = Node("Head", card, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(120, 96), new Vector2(0, 0.5f));
            Show(world, head, "Icon/CarIcon/" + CarMessage.MiniHead[row]);
            var label = Node("Name", card, new Vector2(0, 0.5f), new Vector2(140, 0), new Vector2(156, 80), new Vector2(0, 0.5f));
            Label(label, $"{CarMessage.carname[row]}\n{CarMessage.type[row]}", TypeSize.Small, Palette.Ink, horizontal: HorizontalAlign.Left).Wrap = true;
            return card;
        }))];

    /// <summary>
    /// Shows one icon at two sizes, 230 and 56, to compare them. The large one ends 238 down,
    /// leaving 72, and the small one reaches 68 up, so they stay 4 apart.
    /// </summary>
    static Layout[] RimCards(World world) =>
        [.. CarHubMessage.IconUrl.Select((icon, row) => new Layout(new Vector2(306, 310), _ =>
        {
            var card = Node("rim_" + row);
            Paint(card, KitSprites.Card);
            Show(world, Node("Rim", card, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(230, 230), new Vector2(0.5f, 1)), icon);
            Show(world, Node("Icon", card, new Vector2(0, 0), new Vector2(12, 12), new Vector2(56, 56), Vector2.Zero), icon);
            var label = Node("Name", card, new Vector2(0, 0), new Vector2(80, 12), new Vector2(200, 56), Vector2.Zero);
            Label(label, CarHubMessage.NickName[row], TypeSize.Body, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left);
            return card;
        }))];

    static Layout[] GoodsCards(World world)
    {
        var pictures = ModelPictures.All.Where(e => e.Kind == PictureKind.Goods).ToList();
        return [.. pictures.Select(entry => new Layout(new Vector2(168, 158), _ =>
        {
            // The part after the last slash, so "Icon/Goods/Box" gives "Box". Without a slash the
            // index is -1 and the whole address is kept.
            var name = entry.Address[(entry.Address.LastIndexOf('/') + 1)..];
            var card = Node("goods_" + name);
            Paint(card, KitSprites.Card);
            Show(world, Node("Picture", card, new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(160, 120), new Vector2(0.5f, 1)), entry.Address);
            // The small icon has the same name in a sister folder: "Icon/Goods/Box" becomes
            // "Icon/GoodsIcon/Box". An address without that folder passes unchanged and would show
            // the large picture again.
            Show(world, Node("Icon", card, new Vector2(0, 0), new Vector2(6, 4), new Vector2(34, 34), Vector2.Zero), entry.Address.Replace("Icon/Goods/", "Icon/GoodsIcon/", StringComparison.Ordinal));
            var label = Node("Name", card, new Vector2(0, 0), new Vector2(44, 4), new Vector2(122, 34), Vector2.Zero);
            Label(label, name, TypeSize.Caption, Palette.InkSoft, horizontal: HorizontalAlign.Left);
            return card;
        }))];
    }

    /// <summary>One truck in each paint of the paint table with each rim in turn, as the garage would show it.</summary>
    static Layout[] FittedCards(World world) =>
        [.. Enumerable.Range(0, CarHubMessage.Name.Length).Select(rim => new Layout(new Vector2(634, 338), _ =>
        {
            // The same truck on each card, so only paint and rim vary.
            const int Truck = 3;
            var card = Node("fitted_" + rim);
            Paint(card, KitSprites.Card);
            var rect = Node("Picture", card, new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(540, 315), new Vector2(0.5f, 1));
            // Paint runs one ahead of rim: rim 0 goes with paint 1, rim 1 with paint 2. The paint
            // table therefore needs at least one row more than the rim table, and its row 0 does
            // not appear here.
            var image = Paint(rect, ModelPictures.Truck(world.Assets, Truck, CarColorMessage.Colorcod[rim + 1], rim));
            image.Type = ImageType.Simple;
            image.PreserveAspect = true;
            var label = Node("Name", card, new Vector2(0, 0), new Vector2(16, 12), new Vector2(300, 34), Vector2.Zero);
            Label(label, $"{CarColorMessage.NickName[rim + 1]} · {CarHubMessage.NickName[rim]}", TypeSize.Small, Palette.Ink, horizontal: HorizontalAlign.Left);
            return card;
        }))];

    /// <summary>
    /// The caption sits 6 above the foot with 12 free at either side, so a card 306 wide gives it
    /// 282. The picture function runs while the card is being built, and the rect it returns is not
    /// used.
    /// </summary>
    static Layout PictureCard(World world, string name, float width, float height, Func<RectTransform, RectTransform> picture, string caption) =>
        new(new Vector2(width, height), _ =>
        {
            var card = Node(name);
            Paint(card, KitSprites.Card);
            picture(card);
            var label = Node("Name", card, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(width - 24, 30), new Vector2(0.5f, 0));
            Label(label, caption, TypeSize.Small, Palette.Ink);
            return card;
        });

    /// <summary>
    /// Returns a function rather than a node, because the card to hang the picture on does not
    /// exist until its layout is built.
    /// </summary>
    static Func<RectTransform, RectTransform> Picture(World world, string address, float width, float height) => card =>
    {
        var rect = Node("Picture", card, new Vector2(0.5f, 1), new Vector2(0, -4), new Vector2(width, height), new Vector2(0.5f, 1));
        Show(world, rect, address);
        return rect;
    };

    /// <summary>
    /// Paints the sprite kept for this picture address onto the rect. The type and aspect are set
    /// on the image Paint returns, so a picture of other proportions is fitted inside the rect
    /// instead of stretched.
    /// </summary>
    static void Show(World world, RectTransform rect, string address)
    {
        var image = Paint(rect, world.Assets.LoadNow<Sprite>(ModelPictures.SpriteAddressOf(address)));
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
    }
}

/*
 * Builds the company hub as one stack of layers, where list order matters: a layer named later
 * lies over the earlier ones. The clear drag surface therefore comes first, the tile columns, hint
 * and top box lie over it, and the dim comes last. Each tile is handed a small drawing action, so
 * open and locked tiles share one builder and differ just in their picture. Nothing here reacts to
 * a press; nodes carry names from CompanyUICtr, and the drag surface a tag, for the page's rules
 * to use.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Front.Company.CompanyLook;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The company hub over the showroom: the top bar, two big tiles down each side so the truck
/// stands clear in the middle, a drag anywhere else to turn it, and a dim that covers all while
/// a dialog is up.
/// </summary>
static class CompanyHubPage
{
    const float TileWidth = 280;
    const float TileHeight = 190;
    const float Edge = 28;
    const float PictureSize = 96;

    /// <summary>The hub darkens under its dialogs as they do.</summary>
    static readonly Color Dim = Palette.Backdrop;

    public static Layout Layout() =>
        Page<CompanyUICtr>("CompanyUI",
            Rota(),
            Column(Edge, 0,
                Tile(CompanyUICtr.MyCompanyButton, "我的公司", "等级 · 能力升级", r => PictureAt(r, "Picture", KitSprites.Icon("star"), Top, PictureOffset, PictureSize)),
                Tile(CompanyUICtr.DriverButton, "司机管理", "招聘 · 辞退", r => PictureAt(r, "Picture", DriverPortraits.All[2].Sprite, Top, PictureOffset, PictureSize))),
            Column(-Edge, 1,
                Tile(CompanyUICtr.TransItemButton, "运输许可证", "暂未开放", r => Locked(r, LicenceIcons.All[1].Sprite)),
                Tile(CompanyUICtr.MyHomeButton, "公司总部", "暂未开放", r => Locked(r, KitSprites.Icon("road")))),
            Hint(),
            SharedBoxes.TopBox(CompanyUICtr.Title),
            new Layout(Vector2.Zero, _ =>
            {
                // Last in the list so that it covers the tiles and top box too. It is built
                // switched off, since left on it would darken the hub with no dialog up.
                var dim = Node(CompanyUICtr.Dim);
                Paint(dim, null, Dim);
                dim.GameObject.SetActive(false);
                return dim;
            }));

    static readonly Vector2 Top = new(0.5f, 1);
    /// <summary>
    /// The picture is placed by its centre, so half its size is added to an 18 unit margin: -18 -
    /// 96 / 2 = -66 from the tile's top edge.
    /// </summary>
    static readonly Vector2 PictureOffset = new(0, -18 - PictureSize / 2);

    /// <summary>The whole screen under the tiles takes the drag that turns the truck.</summary>
    static Layout Rota() =>
        new(Vector2.Zero, _ =>
        {
            var rota = Node(CompanyUICtr.RotaArea);
            // The paint is fully transparent but touchable: it is there to catch the drag, not to
            // be seen.
            Paint(rota, null, Color.Clear, touchable: true);
            rota.GameObject.Tag = UITags.Rotate;
            return rota;
        });

    static Layout Column(float x, float side, params Layout[] tiles)
    {
        // Gaps lie between tiles, hence one fewer than the tiles: two give 190 * 2 + one gap. An
        // empty column would come out negative.
        var height = TileHeight * tiles.Length + Spacing.Gap * (tiles.Length - 1);
        return new Layout(new Vector2(TileWidth, height), surface =>
        {
            var column = Node(side == 0 ? "LeftTiles" : "RightTiles");
            column.SizeDelta = new Vector2(TileWidth, height);
            Stack(column, surface, tiles, 0, Spacing.Gap);
            // Side is the horizontal anchor, 0 for left and 1 for right, which is why the right
            // column passes a negative edge to move inwards. Half the bar's height downwards
            // centres the column in the space below the top bar.
            return column;
        }).At(new Vector2(side, 0.5f), new Vector2(x, -Spacing.TopBarHeight / 2));
    }

    static Layout Tile(string name, string title, string detail, Action<RectTransform> picture) =>
        new(new Vector2(TileWidth, TileHeight), _ =>
        {
            var tile = Node(name);
            Paint(tile, KitSprites.Panel, touchable: true);
            MakeButton(tile);
            picture(tile);
            // Texts are measured up from the tile's bottom edge to their mid height: the title
            // fills 30 to 70, and the picture ends at 76.
            TextAt(tile, "Title", title, new Vector2(0, 0), new Vector2(0, 50), new Vector2(TileWidth, 40), TypeSize.Heading, Palette.Paper, bold: true, align: HorizontalAlign.Center);
            TextAt(tile, "Detail", detail, new Vector2(0, 0), new Vector2(0, 20), new Vector2(TileWidth, 28), TypeSize.Caption, Palette.PaperSoft, align: HorizontalAlign.Center);
            return tile;
        });

    /// <summary>A tile that does not open yet: its picture greyed under a lock.</summary>
    static void Locked(RectTransform tile, Sprite sprite)
    {
        PictureAt(tile, "Picture", sprite, Top, PictureOffset, PictureSize).Color = Color.White.WithAlpha(0.55f);
        // Centred 34 right of and 30 below the picture's centre, the 44 unit lock sits on its
        // lower right corner, and is added second to lie on top.
        PictureAt(tile, "Lock", KitSprites.Icon("lock"), Top, PictureOffset + new Vector2(34, -30), 44);
    }

    static Layout Hint() =>
        new Layout(new Vector2(420, 40), _ =>
        {
            var hint = Node("DragHint");
            var back = Stretch("Back", hint);
            Paint(back, KitSprites.Track, Color.White.WithAlpha(0.8f));
            Label(Stretch("Text", hint, 4), "拖动画面，旋转查看车辆", TypeSize.Small, Palette.Paper).Wrap = false;
            return hint;
        }).At(new Vector2(0.5f, 0), new Vector2(0, Spacing.Gap + 8));
}

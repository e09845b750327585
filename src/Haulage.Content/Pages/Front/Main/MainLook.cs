using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Main;

/// <summary>The pieces the hub and the reward pages share: picture tiles, pictures and the reward cards' faces.</summary>
static class MainLook
{
    public const float TileSize = 108;
    const float CaptionHeight = 34;

    /// <summary>The round light face of a picture button on the hub.</summary>
    public static readonly Sprite TileFace = new ShapeSprite("main-tile", new ShapeStyle
    {
        Top = Palette.Card,
        Bottom = Palette.CardBottom,
        Radius = 28,
        Stroke = Palette.ReadoutOutline,
        StrokeWidth = 3,
        Depth = 6,
        DepthColor = Palette.SlateDepth,
        Highlight = Color.White.WithAlpha(0.6f),
        Shadow = Palette.Shadow,
        ShadowBlur = 10,
        ShadowOffset = 5,
    });

    /// <summary>A warm glow round the reward that can be taken now.</summary>
    public static readonly Sprite Glow = new ShapeSprite("reward-glow", new ShapeStyle
    {
        Top = Palette.Amber.WithAlpha(0.0f),
        Radius = Spacing.CardRadius + 6,
        Stroke = Palette.Amber,
        StrokeWidth = 5,
        Shadow = Palette.Amber.WithAlpha(0.7f),
        ShadowBlur = 14,
        ShadowOffset = 0,
    });

    /// <summary>A dark caption pill under a tile, readable over any part of the garage.</summary>
    public static readonly Sprite CaptionPill = new ShapeSprite("main-caption", new ShapeStyle
    {
        Top = Palette.PanelTop.WithAlpha(0.92f),
        Bottom = Palette.PanelBottom.WithAlpha(0.92f),
        Radius = 999,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 1.5f,
    });

    /// <summary>A square picture button with its caption on a pill across its foot.</summary>
    public static Layout Tile(string name, Sprite picture, string caption, float size = TileSize) =>
        new(new Vector2(size, size + CaptionHeight / 2), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(size, size + CaptionHeight / 2);
            var face = Node("Face", rect, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(size, size), new Vector2(0.5f, 1));
            Paint(face, TileFace);
            Picture(face, picture, size * 0.62f, new Vector2(0, 6));
            var pill = Node("Caption", rect, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(size + 8, CaptionHeight), new Vector2(0.5f, 0));
            Paint(pill, CaptionPill);
            Label(Stretch("Text", pill), caption, TypeSize.Small, Palette.Paper, bold: true).Wrap = false;
            Paint(rect, null, Color.White.WithAlpha(0), touchable: true);
            MakeButton(rect);
            return rect;
        });

    /// <summary>A picture centred in its parent at an offset, keeping its shape.</summary>
    public static Image Picture(RectTransform parent, Sprite sprite, float size, Vector2 offset, string name = "Picture")
    {
        var rect = Node(name, parent, new Vector2(0.5f, 0.5f), offset, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        var image = Paint(rect, sprite);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>
    /// The holder of a reward's "type" picture, which the rules load at its own size: the holder
    /// scales it to fit <paramref name="width"/> by <paramref name="height"/>, as a truck picture would.
    /// </summary>
    public static RectTransform RewardPicture(RectTransform parent, float width, float height, Vector2 offset)
    {
        var holder = Node("TypeHolder", parent, new Vector2(0.5f, 0.5f), offset, new Vector2(width, height), new Vector2(0.5f, 0.5f));
        var scale = MathF.Min(width / TruckPictureWidth, height / TruckPictureHeight);
        holder.LocalScale = new Vector3(scale, scale, 1);
        var type = Node(Game.UI.Pages.Front.Main.DailyReward.TypeName, holder, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(MainSprites.RewardWidth, MainSprites.RewardHeight), new Vector2(0.5f, 0.5f));
        var image = Paint(type, MainSprites.CoinPile);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        return holder;
    }

    /// <summary>The truck pictures' own size, which the reward pictures share.</summary>
    const float TruckPictureWidth = 480;
    const float TruckPictureHeight = 280;
}

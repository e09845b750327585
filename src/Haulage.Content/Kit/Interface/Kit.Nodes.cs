/*
 * Builds the interface objects that the kit's pieces are made of. The Node and Stretch helpers
 * create a named rectangle, and Paint, Label and IconImage put a picture or text on one. Stack
 * builds a list of Layout pieces down a rectangle, while StackHeight works out the same run
 * beforehand, so a container can be sized before its contents exist.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Kit.Interface;

/// <summary>
/// The interface kit: functions that describe pages as trees of panels, texts and buttons.
/// Import it with <c>using static</c> and a page reads like the page.
/// </summary>
public static partial class Kit
{
    /// <summary>The tag of every control the game binds by name.</summary>
    public const string ButtonTag = "UIButton";

    internal static RectTransform Node(string name, Transform? parent = null)
    {
        // The rectangle is handed to the new object, which needs no variable because later helpers
        // reach it through rect.GameObject.
        var rect = new RectTransform();
        _ = new GameObject(name, rect);
        if (parent is not null)
            rect.SetParent(parent, keepWorldPose: false);
        return rect;
    }

    /// <summary>
    /// Without a pivot the anchor serves as both, so anchor (0, 1) pins the piece's own top left
    /// corner to its parent's.
    /// </summary>
    internal static RectTransform Node(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rect = Node(name, parent);
        rect.Anchor = anchor;
        rect.Pivot = pivot ?? anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    internal static RectTransform Stretch(string name, Transform parent, float inset = 0)
    {
        var rect = Node(name, parent);
        rect.Fill();
        rect.OffsetMin = new Vector2(inset, inset);
        // The far corner's inset is negative because it is measured inwards: an inset of 3 gives
        // (3, 3) and (-3, -3).
        rect.OffsetMax = new Vector2(-inset, -inset);
        return rect;
    }

    internal static Image Paint(RectTransform rect, Sprite? sprite, Color? color = null, bool touchable = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Color = color ?? Color.White;
        image.RaycastTarget = touchable;
        return image;
    }

    internal static Text Label(RectTransform rect, string content, float size, Color color, bool bold = false,
        HorizontalAlign horizontal = HorizontalAlign.Center)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.Size = size;
        // Text may shrink to 60% of its size but not below 12: size 24 stops at 14.4, size 20 at
        // 12.
        text.MinSize = MathF.Max(12, size * 0.6f);
        text.Color = color;
        text.Bold = bold;
        text.Horizontal = horizontal;
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>
    /// The pivot is the icon's centre, so position places the centre, not an edge: a 26-unit icon
    /// at x = 13 starts flush with a left anchor.
    /// </summary>
    internal static Image IconImage(RectTransform parent, string icon, float size, Vector2 anchor, Vector2 position, string name = "Icon")
    {
        var rect = Node(name, parent, anchor, position, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        var image = Paint(rect, KitSprites.Icon(icon));
        // Must follow Paint, which sets the image to Sliced.
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        return image;
    }

    internal static Color TextOn(Surface surface) => surface == Surface.Dark ? Palette.Paper : Palette.Ink;
    internal static Color SoftTextOn(Surface surface) => surface == Surface.Dark ? Palette.PaperSoft : Palette.InkSoft;

    /// <summary>Lays pieces out top to bottom inside a rectangle, each at its own height, centred across.</summary>
    internal static float Stack(RectTransform parent, Surface surface, IReadOnlyList<Layout> pieces, float top, float gap)
    {
        var y = top;
        var width = parent.Size.X;
        foreach (var piece in pieces)
        {
            var rect = piece.Build(parent, surface);
            var pieceWidth = piece.Size.X <= 0 ? width : MathF.Min(piece.Size.X, width);
            // Set after Build, so these values replace any placement the piece was given with At.
            rect.Anchor = new Vector2(0.5f, 1);
            rect.Pivot = new Vector2(0.5f, 1);
            rect.SizeDelta = new Vector2(pieceWidth, piece.Size.Y);
            rect.AnchoredPosition = new Vector2(0, -y);
            y += piece.Size.Y + gap;
        }
        // Takes off the gap added after the last piece. With top 4, gap 10 and two pieces 96 high,
        // they sit at -4 and -110 and the result is 206; an empty list returns top.
        return pieces.Count == 0 ? y : y - gap;
    }

    /// <summary>The height pieces take when stacked with gaps.</summary>
    internal static float StackHeight(IReadOnlyList<Layout> pieces, float gap) =>
        pieces.Sum(p => p.Size.Y) + gap * Math.Max(pieces.Count - 1, 0);
}

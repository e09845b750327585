using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Kit.Interface;

public static partial class Kit
{
    /// <summary>A canvas that follows the screen, 750 units high, with the pieces on it.</summary>
    public static GameObject Canvas(string name, int sortOrder, params Layout[] pieces)
    {
        var root = Node(name);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        root.GameObject.AddComponent<CanvasScaler>();
        foreach (var piece in pieces)
        {
            var rect = piece.Build(root, Surface.Dark);
            if (piece.Size.X <= 0 && piece.Size.Y <= 0)
                rect.Fill();
        }
        return root.GameObject;
    }

    /// <summary>A full-screen page with its script at the root; pieces stand where their <see cref="Layout.At"/> puts them.</summary>
    public static Layout Page<TScript>(string name, params Layout[] pieces) where TScript : Component, new() =>
        Page(name, pieces).With(r => r.GameObject.AddComponent<TScript>());

    /// <summary>A full-screen page without a script of its own.</summary>
    public static Layout Page(string name, params Layout[] pieces) =>
        new(Vector2.Zero, surface =>
        {
            var root = Node(name);
            root.Fill();
            foreach (var piece in pieces)
            {
                var rect = piece.Build(root, surface);
                if (piece.Size != Vector2.Zero)
                    rect.SizeDelta = piece.Size;
                else
                    rect.Fill();
            }
            return root;
        });

    /// <summary>
    /// A dialog: the screen dimmed and blocked behind it, a panel that pops in, a title, a close
    /// button and the body stacked below. One of the body's buttons should be the primary one.
    /// </summary>
    public static Layout Dialog<TScript>(string title, string? close, params Layout[] body) where TScript : Component, new() =>
        DialogOf<TScript>(title, close, Spacing.DialogWidth, body);

    public static Layout DialogOf<TScript>(string title, string? close, float width, params Layout[] body) where TScript : Component, new() =>
        DialogFrame<TScript>(width, Palette.Backdrop, popIn: true, panel => TitleHeader(panel, title, width),
            close is null ? null : IconButton(close, "close", Spacing.IconButton - 8).WithKey(Haulage.Engine.Input.Key.Escape), body);

    /// <summary>
    /// The frame every dialog shares: the screen behind dimmed with <paramref name="backdrop"/> and
    /// blocked, a panel as tall as its header and body, the header <paramref name="header"/> draws on
    /// the panel, the close button in its top right corner, and the body stacked below.
    /// </summary>
    public static Layout DialogFrame<TScript>(float width, Engine.Graphics.Color backdrop, bool popIn, Action<RectTransform> header, Layout? close, Layout[] body)
        where TScript : Component, new() =>
        new(Vector2.Zero, _ =>
        {
            var root = Node(typeof(TScript).Name);
            root.Fill();
            Paint(Stretch("Backdrop", root), null, backdrop, touchable: true);

            var height = Spacing.DialogHeader + StackHeight(body, Spacing.Gap) + Spacing.Padding * 2;
            var panel = Node("Panel", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
            Paint(panel, KitSprites.Panel, touchable: true);
            if (popIn)
                panel.GameObject.AddComponent<PopIn>();
            header(panel);
            close?.At(Vector2.One, new Vector2(-Spacing.Gap, -(Spacing.DialogHeader - Spacing.IconButton + 8) / 2), Vector2.One)
                .Build(panel, Surface.Dark);

            var content = Node("Body", panel);
            content.Fill();
            content.OffsetMin = new Vector2(Spacing.Padding, Spacing.Padding);
            content.OffsetMax = new Vector2(-Spacing.Padding, -(Spacing.DialogHeader + Spacing.Padding));
            Stack(content, Surface.Dark, body, 0, Spacing.Gap);
            root.GameObject.AddComponent<TScript>();
            return root;
        });

    /// <summary>The dialog's header: its title centred between the corner buttons, over a rule.</summary>
    static void TitleHeader(RectTransform panel, string title, float width)
    {
        var header = Node("Header", panel, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(width, Spacing.DialogHeader), new Vector2(0.5f, 1));
        var titleRect = Stretch("Title", header);
        titleRect.OffsetMin = new Vector2(Spacing.Padding + Spacing.IconButton, 0);
        titleRect.OffsetMax = new Vector2(-(Spacing.Padding + Spacing.IconButton), -6);
        var titleText = Label(titleRect, title, TypeSize.Title, Palette.Paper, bold: true);
        titleText.Wrap = false;
        var rule = Node("Rule", header, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(width - Spacing.Padding * 2, 2), new Vector2(0.5f, 0));
        Paint(rule, null, Palette.PanelEdge);
    }

    /// <summary>A dark panel with its pieces stacked inside.</summary>
    public static Layout Panel(string name, float width, float height, params Layout[] pieces) =>
        Surfaced(name, width, height, KitSprites.Panel, Surface.Dark, pieces);

    /// <summary>A light card with its pieces stacked inside; texts on it turn dark.</summary>
    public static Layout Card(string name, float width, float height, params Layout[] pieces) =>
        Surfaced(name, width, height, KitSprites.Card, Surface.Light, pieces);

    static Layout Surfaced(string name, float width, float height, Sprite sprite, Surface inside, Layout[] pieces) =>
        new(new Vector2(width, height), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(width, height);
            Paint(rect, sprite, touchable: true);
            var body = Stretch("Body", rect, sprite == KitSprites.Panel ? Spacing.Padding : Spacing.Gap + 4);
            Stack(body, inside, pieces, 0, Spacing.Gap);
            return rect;
        });

    /// <summary>Pieces side by side with even gaps, centred.</summary>
    public static Layout Row(params Layout[] pieces) => RowOf(Spacing.Gap, pieces);

    public static Layout RowOf(float gap, params Layout[] pieces)
    {
        var width = pieces.Sum(p => p.Size.X) + gap * Math.Max(pieces.Length - 1, 0);
        var height = pieces.Length == 0 ? 0 : pieces.Max(p => p.Size.Y);
        return new Layout(new Vector2(width, height), surface =>
        {
            var row = Node("Row");
            row.SizeDelta = new Vector2(width, height);
            var x = 0f;
            foreach (var piece in pieces)
            {
                var rect = piece.Build(row, surface);
                rect.Anchor = new Vector2(0, 0.5f);
                rect.Pivot = new Vector2(0, 0.5f);
                rect.SizeDelta = piece.Size;
                rect.AnchoredPosition = new Vector2(x, 0);
                x += piece.Size.X + gap;
            }
            return row;
        });
    }

    /// <summary>Pieces stacked top to bottom.</summary>
    public static Layout Column(float width, params Layout[] pieces)
    {
        var height = StackHeight(pieces, Spacing.Gap);
        return new Layout(new Vector2(width, height), surface =>
        {
            var column = Node("Column");
            column.SizeDelta = new Vector2(width, height);
            Stack(column, surface, pieces, 0, Spacing.Gap);
            return column;
        });
    }

    public static Layout Space(float height) => new(new Vector2(1, height), _ => Node("Space"));
}

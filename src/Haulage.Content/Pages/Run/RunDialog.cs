using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Scenes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Run;

/// <summary>
/// The frame of the pages a run opens over the road: the 3D view dimmed behind a panel with an
/// icon and a title, a round close button, and the body stacked below. The page's script pops it
/// in itself, so the frame has no pop-in of its own.
/// </summary>
static class RunDialog
{
    const float TitleIcon = 44;

    /// <summary>
    /// A dialog page. With <paramref name="closeKey"/> the close button is pressed by that key too;
    /// a close that ends the run has none, since no key may abandon a run.
    /// </summary>
    public static Layout Of<TScript>(string title, string icon, string? close, Key? closeKey, float width, params Layout[] body)
        where TScript : Component, new() =>
        DialogFrame<TScript>(width, RunLook.Dim, popIn: false, panel => Header(panel, title, icon, width),
            close is null ? null : closeKey is { } key ? CloseButton(close).WithKey(key) : CloseButton(close), body);

    static Layout CloseButton(string name) => IconButton(name, "close", Spacing.IconButton - 8);

    static void Header(Engine.Interface.RectTransform panel, string title, string icon, float width)
    {
        var header = Node("Header", panel, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(width, Spacing.DialogHeader), new Vector2(0.5f, 1));
        var line = Node("Title", header, new Vector2(0.5f, 0.5f), new Vector2(0, 3), new Vector2(width - 2 * (Spacing.Padding + Spacing.IconButton), TitleIcon));
        var words = Engine.Interface.TextLayout.Build(title, TypeSize.Title, true, 1, null).Width;
        var start = -(TitleIcon + Spacing.Gap / 2 + words) / 2;
        IconImage(line, icon, TitleIcon, new Vector2(0.5f, 0.5f), new Vector2(start + TitleIcon / 2, 0), "TitleIcon");
        var text = Node("Text", line, new Vector2(0.5f, 0.5f), new Vector2(start + TitleIcon + Spacing.Gap / 2 + words / 2, 0), new Vector2(words + 4, TitleIcon));
        Label(text, title, TypeSize.Title, Palette.Paper, bold: true).Wrap = false;
        var rule = Node("Rule", header, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(width - Spacing.Padding * 2, 2), new Vector2(0.5f, 0));
        Paint(rule, null, Palette.PanelEdge);
    }
}
